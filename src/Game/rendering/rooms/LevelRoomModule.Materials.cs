/*
 * Pushes the room's light directions, ambience, shadows, looks and fake lights into materials. The
 * default path and the one that keeps the renderers' materials both start from Surfaces, while the
 * dynamic path walks the handle lists, whose dynamic materials reach the renderers through
 * Switch_ToDynamicMaterials. That path has a full write and a lighter one, which repeats only the
 * values whose RT_ flags are up, as during a lighting fade. Several helpers write the same
 * property names, so the order of calls decides which value stays.
 */
namespace Vellmoor.Rendering;

// The three paths by which a room writes its materials.
public sealed partial class LevelRoomModule
{
    /// <summary>
    /// Replaces only the Y of the light's forward axis: (0.6, -0.8, 0) is written as (0.6, 0.125,
    /// 0), without being normalised again.
    /// </summary>
    private const float FakeShadowRise = 0.125f;

    // Which of the dynamic values go to the materials every frame.
    private bool RT_Lighting;
    /// <summary>
    /// TestDynamicParams raises this flag and RT_FakeLights and leaves them up, whereas
    /// FadeLighting lowers RT_Lighting when its fade is done.
    /// </summary>
    private bool RT_AmbientColor;
    private bool RT_FakeLights;

    private bool DrivesDynamicMaterials => UniqueMaterials_IsMaster || UseUniqueMaterials;

    /// <summary>The default path: the room, floor and wall materials, and those of <see cref="RoomMaterials"/>.</summary>
    public void UpdateMaterialParameters()
    {
        foreach (var (material, look, hasShadows) in Surfaces())
        {
            // The look is written last here, so a structure texture survives the atlas.
            ResetSurface(material);
            WriteLook(material, look);
            material.SetColor("_FLAmbientColor", AmbientColor);
            BakeShadowParams.WriteTo(material, hasShadows);
        }

        // Materials found only in RoomMaterials get light directions and fake lights here, but no
        // look, ambience or shadows.
        foreach (var material in Surfaces().Select(surface => surface.Material).Concat(RoomMaterials.OfType<Material>()))
        {
            WriteLightDirections(material);
            WriteFakeLights(material);
        }

        // Not negated: this is the way the shadow falls.
        if (MainLightGo is not null)
            FakeShadowMaterial?.SetVector("_MainLightDirection", MainLightGo.Owner.Forward with { Y = FakeShadowRise });
    }

    /// <summary>The path that lights whatever materials the renderers already have.</summary>
    public void UpdateMaterialParameters_DontOverride()
    {
        // The two flags gate the surfaces and the room's own renderers; the asset renderers at the
        // end are lit whatever they say.
        if (UpdateMaterials && DontOverrideMaterialsOnAssets)
        {
            foreach (var (material, look, hasShadows) in Surfaces())
            {
                WriteLook(material, look);
                if (!look.UseOverride)
                    material.SetColor("_OutlineTint", OccColor);
                // Comes after WriteLook, the reverse of the default path: with
                // UseThemeAtlasTextures on, the structure texture just written is cleared again.
                ResetSurface(material);
                BakeShadowParams.WriteTo(material, hasShadows);
                WriteFakeLights(material);
            }

            LightRenderers(RoomMeshRenderers, RoomRootShadows);
        }

        LightRenderers(RoomAssetsMeshRenderers, RoomAssetRootShadows);
    }

    public void Switch_ToDynamicMaterials()
    {
        foreach (var handle in RoomMaterialHandleList.Concat(RoomAssetMaterialHandleList).Concat(RoomTileMaterialHandleList))
            Switch_UpdateToDynamic_RoomMaterials_DynamicHandle(handle);
    }

    /// <summary>
    /// A handle that lacks its source or dynamic material stays unswitched, and empty renderer
    /// slots are skipped.
    /// </summary>
    public void Switch_UpdateToDynamic_RoomMaterials_DynamicHandle(AssetMaterialHandle currentAssetHandle)
    {
        if (currentAssetHandle is not { SourceMaterial: not null, DynamicMaterial: { } material })
            return;

        foreach (var renderer in currentAssetHandle.MeshRendererList.OfType<MeshRenderer>())
            renderer.Material = material;
        currentAssetHandle.IsSwitched = true;
    }

    /// <summary>The dynamic path: the materials of the three handle lists.</summary>
    public void UpdateMaterials_DynamicSolution()
    {
        if (!DrivesDynamicMaterials)
            return;

        UpdateMaterials_DynamicSolution_CommonParams(RoomMaterialHandleList, RoomRootShadows);
        UpdateMaterials_DynamicSolution_CommonParams(RoomAssetMaterialHandleList, RoomAssetRootShadows);
        UpdateMaterials_DynamicSolution_CommonParams(RoomTileMaterialHandleList, RoomTilesRootShadows);
    }

    public void UpdateMaterials_DynamicSolution_CommonParams(List<AssetMaterialHandle> handleList, bool useShadows)
    {
        foreach (var handle in handleList)
        {
            if (this.IsInPlay())
                handle.SuspendHandle = false;
            if (handle.SuspendHandle || handle.DynamicMaterial is not { } material)
                continue;

            material.SetFloat("_LightingMultiply", LightingMultiply);
            material.SetColor("_FLAmbientColor", AmbientColor);
            WriteLightDirections(material);
            handle.WriteLookTo(material);
            // The map needs both the list's flag and the handle's own; if either is off, only the
            // plain shade remains possible.
            WriteShadows(material, takesMap: useShadows && handle.UseShadowOverride, handle.UseShadowShade);
            WriteFakeLights(material);
        }
    }

    private void RuntimeUpdate_DynamicSolution_DynamicParams()
    {
        if (!DrivesDynamicMaterials)
            return;

        DynamicSolution_UpdateDynamicParams(RoomMaterialHandleList);
        DynamicSolution_UpdateDynamicParams(RoomAssetMaterialHandleList);
        DynamicSolution_UpdateDynamicParams(RoomTileMaterialHandleList);
    }

    /// <summary>
    /// Writes nothing while the three flags are down, and relies on UpdateMaterials_DynamicSolution
    /// for all other values.
    /// </summary>
    private void DynamicSolution_UpdateDynamicParams(List<AssetMaterialHandle> handleList)
    {
        foreach (var handle in handleList)
        {
            if (handle.DynamicMaterial is not { } material)
                continue;

            if (RT_Lighting)
                material.SetFloat("_LightingMultiply", LightingMultiply);
            if (RT_AmbientColor)
                material.SetColor("_FLAmbientColor", AmbientColor);
            if (RT_FakeLights)
                WriteFakeLights(material);
        }
    }

    /// <summary>Those of the room, floor and wall materials that are set.</summary>
    private IEnumerable<(Material Material, RoomMaterialOverrideParams Look, bool HasShadows)> Surfaces()
    {
        // The order matters when one material fills two slots: if room and wall share it, it is
        // written twice and the wall's look and shadow flag win.
        if (RoomMaterial is not null)
            yield return (RoomMaterial, RoomMaterialOverride, RoomMaterialShadows);
        if (RoomFloorMaterial is not null)
            yield return (RoomFloorMaterial, RoomFloorMaterialOverride, RoomFloorShadows);
        if (RoomWallMaterial is not null)
            yield return (RoomWallMaterial, RoomWallMaterialOverride, RoomWallShadows);
    }

    private void ResetSurface(Material material)
    {
        material.SetFloat("_LightingMultiply", LightingMultiply);
        material.SetTexture("_OccTex", null);
        material.SetColor("_BColor", Color.Black); // Whatever the border colours say.
        if (UseThemeAtlasTextures)
            material.SetTexture("_StructureTex", null);
    }

    /// <summary>
    /// Without an override the room-wide values apply, except for the outline, which is then left
    /// to the caller. A null structure texture is written as well, so it replaces the one before.
    /// </summary>
    private void WriteLook(Material material, RoomMaterialOverrideParams look)
    {
        material.SetColor("_BaseTint", look.UseOverride ? look.BaseTint : BaseTint);
        material.SetTexture("_StructureTex", look.UseOverride ? look.StructureTexture : StructureTexture);
        material.SetColor("_StructureTint", look.UseOverride ? look.StructureTint : StructureTint);
        material.SetVector("_StructureUVTiling", look.UseOverride ? look.StructureUV : StructureUV);
        if (look.UseOverride)
            material.SetColor("_OutlineTint", look.OccColor);
    }

    private void LightRenderers(List<MeshRenderer?> renderers, bool hasShadows)
    {
        // Entries without a light object are passed over: if only the last of three lacks one, the
        // second gives the direction.
        var lastLight = FakeLightProps.LastOrDefault(light => light.FakeLight is not null)?.FakeLight;
        // A material shared by many renderers is written once, and empty renderers or materials
        // drop out.
        foreach (var material in renderers.Select(renderer => renderer?.Material).OfType<Material>().Distinct())
        {
            material.SetColor("_FLAmbientColor", AmbientColor);
            WriteLightDirections(material);
            WriteFakeLights(material);

            // The lights have this one name between them, so the last one wins.
            if (lastLight is not null)
                material.SetVector("_LightDirectionn", lastLight.Forward);
            BakeShadowParams.WriteTo(material, hasShadows);
        }
    }

    private void WriteShadows(Material material, bool takesMap, bool takesShade)
    {
        BakeShadowParams.WriteTo(material, takesMap);
        // Has to follow WriteTo, so that these two values stand. A handle that takes no map still
        // ends with _UseBakedShadow at 1 when both its own shade flag and the room's are on.
        if (!takesMap && takesShade && BakeShadowParams.UseShadowShade)
        {
            material.SetInt("_UseBakedShadow", 1);
            material.SetColor("_BakedShadowColor", BakeShadowParams.BakedShadowColor);
        }
    }

    private void WriteLightDirections(Material material)
    {
        // All or nothing: with only three of the four lights set, no direction is written and the
        // material keeps those it had, rather than a mix of old and new.
        if (MainLightGo is null || MainLightContraDirection is null
            || MainLightAddDirection is null || MainLightAddBDirection is null)
            return;

        material.SetLightDirection("_MainLightDirection", MainLightGo.Owner);
        material.SetLightDirection("_LightContraDirection", MainLightContraDirection);
        material.SetLightDirection("_LightAddDirection", MainLightAddDirection);
        material.SetLightDirection("_LightAddBDirection", MainLightAddBDirection);
    }

    private void WriteFakeLights(Material material)
    {
        // Lights are written in list order; an empty list writes nothing, so values from earlier
        // fake lights stay in the material.
        foreach (var light in FakeLightProps)
            light.WriteTo(material);
    }
}
