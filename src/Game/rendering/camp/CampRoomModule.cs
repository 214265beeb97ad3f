namespace Vellmoor.Rendering;

/// <summary>
/// Lights a camp interior apart from the outdoors: three lights of its own and one fake light, which may travel.
/// </summary>
public sealed class CampRoomModule : Component
{
    // How the designer's tools show the component; no effect in play.
    public bool UpdateInEditor;
    public float HandleSize = 1;
    public bool ShowSockets;

    /// <summary>The set-up assigns the room's materials.</summary>
    public bool UpdateMaterials;

    /// <summary>The set-up lights the interior assets too.</summary>
    public bool UpdateInteriorMaterials;

    /// <summary>The fake light is animated every frame.</summary>
    public bool UpdateInRuntime;

    /// <summary>Meshes up to two levels below it are lit as interior.</summary>
    public SceneObject? InteriorAssetsRoot;

    public FakeLightProperties FakeLightProps = new();
    public GlobalLightingParams LightingProperties = new();
    public LightAnimate LightAnimation = new();
    public Material? RoomMaterial;
    public Material? RoomFloorMaterial;
    public Material? RoomWallMaterial;

    /// <summary>Further materials that get the fake light.</summary>
    public List<Material?> RoomMaterials = [];
    public SceneObject? RoomRoot;

    // Filled by the set-up.
    public List<MeshRenderer> RoomMeshRenderers = [];
    public List<SceneObject> Sockets = [];

    /// <summary>How far the light has travelled, from 0 to 1.</summary>
    private float TimeConst;

    /// <summary>Collects the room's renderers and sockets, and sets their materials.</summary>
    public void InitRoom()
    {
        if (RoomRoot is null || RoomMaterial is null || RoomFloorMaterial is null || RoomWallMaterial is null)
            return;

        RoomMeshRenderers = [.. RoomRoot.RenderersBelow(levels: 1)];
        Sockets = [.. RoomRoot.Children.Where(child => child.Name.Contains("Socket"))];
        if (UpdateMaterials)
            RoomMeshRenderers.ForEach(AssignMaterial);
        if (UpdateInteriorMaterials)
            LightInterior();
        UpdateMaterialParameters();
    }

    public void SetInteriorMaterials(SceneObject? goRoot)
    {
        foreach (var renderer in goRoot?.RenderersBelow(levels: 2) ?? [])
        {
            if (renderer.OwnMaterial is { } material)
                OverrideGlobalParametersInMaterial(material);
        }
    }

    public void SetInteriorSocketMaterials()
    {
        foreach (var socket in Sockets.Where(socket => !socket.Name.Contains("NPC")))
            SetInteriorMaterials(socket);
    }

    /// <summary>Gives the material the interior's light under the global names, which hides the outdoor light from it.</summary>
    public void OverrideGlobalParametersInMaterial(Material currentMaterial)
    {
        currentMaterial.UseShader(ShaderNames.CampInterior);
        currentMaterial.SetTexture("_GlobalCloudTex", null);
        currentMaterial.SetColor("_GlobalCloudTint", Color.White);
        LightingProperties.WriteTo(currentMaterial);
        FakeLightProps.WriteTo(currentMaterial);
    }

    /// <summary>Moves the light on towards B; once there, it starts again from A.</summary>
    public void UpdateLightPosition()
    {
        if (!LightAnimation.UsePositionAnimation)
            return;

        if (TimeConst >= 1)
            TimeConst = 0;
        if (FakeLightProps.FakeLight is { } light && LightAnimation is { PositionA: { } a, PositionB: { } b })
            light.Position = MathEx.Lerp(a.Position, b.Position, LightAnimation.PositionCurve.Evaluate(TimeConst));
        UpdateMaterialParameters();
        TimeConst += Clock.DeltaTime / LightAnimation.PositionDuration;
    }

    protected override void OnStart()
    {
        LightInterior();
        UpdateMaterialParameters();
    }

    protected override void OnUpdate()
    {
        if (UpdateInRuntime)
            UpdateLightPosition();
    }

    private void LightInterior()
    {
        SetInteriorMaterials(InteriorAssetsRoot);
        SetInteriorSocketMaterials();
    }

    private void AssignMaterial(MeshRenderer renderer)
    {
        var name = renderer.Owner.Name;
        if (name.Contains("CustomMat"))
            return;

        renderer.Material = name.Contains("RoomWall") ? RoomWallMaterial
            : name.Contains("Floor") ? RoomFloorMaterial
            : RoomMaterial;
    }

    private void UpdateMaterialParameters()
    {
        if (FakeLightProps.FakeLight is null)
            return;

        FakeLightProps.WriteTo(RoomMaterial);
        FakeLightProps.WriteTo(RoomFloorMaterial);
        FakeLightProps.WriteTo(RoomWallMaterial);
        foreach (var material in RoomMaterials)
            FakeLightProps.WriteTo(material);
    }

    /// <summary>The room's one pool of light, and its ambient colour.</summary>
    public sealed class FakeLightProperties
    {
        public SceneObject? FakeLight;
        public float Range = 10;
        public float Intensity = 1;
        public Color Color = Color.White;
        public Color AmbientColor = RenderingDefaults.Grey;

        internal void WriteTo(Material? material)
        {
            if (material is null)
                return;

            material.SetFloat("_FLIntensity", Intensity);
            material.SetFloat("_FLRange", Range);
            material.SetColor("_FLColor", Color);
            material.SetColor("_FLAmbientColor", AmbientColor);
            if (FakeLight is not null)
                material.SetVector("_FLPosition", FakeLight.Position);
        }
    }
}
