/*
 * Converts material handles to the room shaders and animates a preview in which walls between the
 * camera and a focus point fold away. The conversions are single calls on one handle, while
 * Preview is meant to be called repeatedly with the time since the last redraw. It works on the
 * lists that the set-up filled, and marks the walls before it folds them, because FoldWall acts on
 * the IsHidden that MarkWallsInTheWay has just written.
 */
namespace Vellmoor.Rendering;

// The designer's tools. Nothing in play calls them.
public sealed partial class LevelRoomModule
{
    /// <summary>Where a cloud shader keeps its main texture.</summary>
    private const string CloudMainTexture = "Texture2D_1C2E31C7";

    /// <summary>What the wall preview keeps in view.</summary>
    public SceneObject? FocusPoint;

    /// <summary>The preview snaps the room's objects to whole units.</summary>
    public bool ConsolidateToGrid;

    /// <summary>
    /// Time gathered since the last snap; it grows only while ConsolidateToGrid is on.
    /// </summary>
    private float _sinceConsolidation;

    /// <summary>Moves a handle's dynamic material over to the room shaders. Only type 0 is known.</summary>
    public void ConvertMaterial(AssetMaterialHandle? currentAssetHandle, int type)
    {
        // Leaves before any flag is taken, so a handle that lacks a material keeps its flags and
        // can be converted later.
        if (type != 0 || currentAssetHandle is not { IgnoreConversion: false } handle
            || handle is not { SourceMaterial: { } source, DynamicMaterial: { } target })
            return;

        if (Take(ref handle.Have_CloudMaterial))
            ConvertCloud(ShaderNames.Room);
        if (Take(ref handle.Have_CloudMaterial_VC))
            ConvertTree();
        if (Take(ref handle.Have_CloudMaterial_VC_VCA))
        {
            ConvertTree();
            target.SetColor("_GTint", Color.White);
            target.SetColor("_BTint", Color.White);
        }

        if (Take(ref handle.Have_UnknownShader))
            Convert(ShaderNames.Room, source.GetTexture("_MainTex"), null, Color.White);

        // Reads the flag and clears it in one step, so a second call does not convert the handle
        // again. If several flags are set, the conversions run in the order above and the last one
        // decides the shader.
        static bool Take(ref bool flag) => Interlocked.Exchange(ref flag, false);

        void ConvertTree()
        {
            ConvertCloud(ShaderNames.Trees);
            target.SetFloat("_OffsetMultiply", source.GetFloat("_OffsetMultiply"));
        }

        void ConvertCloud(string shader) =>
            Convert(shader, source.GetTexture(CloudMainTexture), source.GetTexture("_OccTex"), source.GetColor("_TintColor"));

        void Convert(string shader, Texture? main, Texture? occlusion, Color tint)
        {
            target.UseShader(shader);
            target.SetTexture("_MainTex", main);
            target.SetTexture("_OccTex", occlusion);
            target.SetColor("_BaseTint", tint);
            handle.HaveProperCorrectShader = true;
        }
    }

    /// <summary>Writes a handle's main (0) or occlusion (1) texture override.</summary>
    public void SetOverrideParamsToMaterial(AssetMaterialHandle? currentHandle, int overrideId)
    {
        // An override that is null is written too and clears the texture. Other ids do nothing.
        if (overrideId == 0)
            currentHandle?.DynamicMaterial?.SetTexture("_MainTex", currentHandle.MainTextureOverrride);
        else if (overrideId == 1)
            currentHandle?.DynamicMaterial?.SetTexture("_OccTex", currentHandle.OccTextureOverride);
    }

    /// <summary>One redraw of the designer's view of the room.</summary>
    public void Preview(float deltaTime)
    {
        SetShadowStates();
        Consolidate(deltaTime);
        MarkWallsInTheWay();
        foreach (var wall in WallHideAble)
            FoldWall(wall, deltaTime);
    }

    private void SetShadowStates()
    {
        foreach (var renderer in RoomMeshRenderers.OfType<MeshRenderer>())
        {
            // The name is tested first, so a ShadowCaster mesh casts even when UseShadows is off.
            renderer.ShadowMode = renderer.Owner.Name.Contains("ShadowCaster") ? ShadowMode.ShadowsOnly
                : UseShadows ? ShadowMode.Cast
                : ShadowMode.Off;
        }
    }

    private void Consolidate(float deltaTime)
    {
        if (!ConsolidateToGrid)
            return;

        _sinceConsolidation += deltaTime;
        if (_sinceConsolidation < 1)
            return;

        // Starts again from zero and drops any excess: at 0.25 a redraw, each fourth redraw snaps.
        _sinceConsolidation = 0;
        foreach (var piece in _roomObjects.Where(piece => !piece.Name.Contains("Dynamic") && piece.Tag != KeepMaterialTag))
            piece.LocalPosition = Vector3.Round(piece.LocalPosition);
    }

    private void MarkWallsInTheWay()
    {
        if (FocusPoint is null)
            return;

        var eye = Camera.Main?.Owner.Position ?? Vector3.Zero;
        var toFocus = Vector3.Distance(eye, FocusPoint.Position);
        // A wall nearer to the eye than the focus point is hidden: with the focus 20 away, a wall
        // at 15 folds and one at 25 stands. Its height is taken as 0, so the lift in FoldWall does
        // not alter the result.
        foreach (var wall in WallHideAble)
            wall.IsHidden = toFocus > Vector3.Distance(eye, wall.HideableGo.Position with { Y = 0 });
    }

    private void FoldWall(HideAble wall, float deltaTime)
    {
        var piece = wall.HideableGo;
        if (!this.IsInPlay())
        {
            var (height, scale) = wall.IsHidden ? (2, new Vector3(1, 0.01f, 1)) : (0, Vector3.One);
            // Each redraw covers a share of what remains, so the move slows as it nears its end.
            // With a deltaTime of 0.05 the share is 0.3, and a wall folding from height 0 goes to
            // 0.6, then 1.02.
            piece.LocalPosition = piece.LocalPosition with { Y = MathEx.Lerp(piece.LocalPosition.Y, height, 6 * deltaTime) };
            piece.LocalScale = MathEx.Lerp(piece.LocalScale, scale, 5 * deltaTime);
        }

        // Folding shrinks the height towards 0.01, so the renderer goes off shortly before the end
        // and comes back early when the wall unfolds. This runs in play too, on whatever scale the
        // piece has.
        wall.HideableMr.Enabled = piece.LocalScale.Y >= 0.075f;
    }
}
