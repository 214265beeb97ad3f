namespace Vellmoor.Game.Map;

public sealed partial class MapCamera
{
    /// <summary>Blends the fog every frame, not only after a move.</summary>
    public bool ForceUpdateInEditor;

    /// <summary>The fog along the map, in ascending x.</summary>
    public List<FogKeyframe> FogKeyframes = [];

    public Vector3 NewPosition { get; private set; }

    public Vector3 OldPosition { get; private set; }

    /// <summary>The position that the fog was last blended for.</summary>
    public Vector3 ActualCameraPosition { get; private set; }

    /// <summary>The last keyframe left of the rig, or 0.</summary>
    public int UseKeyframeID { get; private set; }

    private void UpdateFog()
    {
        OldPosition = NewPosition;
        NewPosition = Owner.Position;
        if (NewPosition == OldPosition && !ForceUpdateInEditor)
            return;

        ActualCameraPosition = NewPosition;
        UseKeyframeID = 0;
        for (var i = 0; i < FogKeyframes.Count; i++)
        {
            if (ActualCameraPosition.X > FogKeyframes[i].KeyframeValue)
                UseKeyframeID = i;
        }

        if (UseKeyframeID + 1 < FogKeyframes.Count)
            BlendFog(FogKeyframes[UseKeyframeID], FogKeyframes[UseKeyframeID + 1], ActualCameraPosition.X);
    }

    private static void BlendFog(FogKeyframe from, FogKeyframe to, float x)
    {
        var progress = (x - from.KeyframeValue) / (to.KeyframeValue - from.KeyframeValue);
        var t = MathEx.Clamp01(from.BlendCurveToNextKey.Evaluate(progress));

        ShaderGlobals.SetVector("_GlobalFogHeightInterval", Vector2.Lerp(from.FogHeightInterval, to.FogHeightInterval, t));
        ShaderGlobals.SetFloat("_GlobalFogHeightPower", MathEx.Lerp(from.FogHeightDensity, to.FogHeightDensity, t));
        ShaderGlobals.SetColor("_GlobalFogUpColor", Color.Lerp(from.FogUpColor, to.FogUpColor, t));
        ShaderGlobals.SetColor("_GlobalFogDownColor", Color.Lerp(from.FogDownColor, to.FogDownColor, t));
        ShaderGlobals.SetVector("_GlobalFogDistanceInterval", Vector2.Lerp(from.FogDistanceInteval, to.FogDistanceInteval, t));
        ShaderGlobals.SetFloat("_GlobalFogDistancePower", MathEx.Lerp(from.FogDistanceDensity, to.FogDistanceDensity, t));
        ShaderGlobals.SetColor("_GlobalFogCloseColor", Color.Lerp(from.FogCloseColor, to.FogCloseColor, t));
        ShaderGlobals.SetColor("_GlobalFogFarColor", Color.Lerp(from.FogFarColor, to.FogFarColor, t));
    }

    /// <summary>The fog at one point of the map.</summary>
    public sealed class FogKeyframe
    {
        private static readonly Color HalfBlack = new(0, 0, 0, 0.5f);

        /// <summary>The x at which this fog holds.</summary>
        public float KeyframeValue;

        /// <summary>Shapes the blend towards the next keyframe.</summary>
        public Curve BlendCurveToNextKey = new(new(0, 0, 0, 1), new(1, 1, 0, 1));

        /// <summary>The heights between which the height fog changes colour.</summary>
        public Vector2 FogHeightInterval = new(0, 5);

        /// <summary>Strength of the height fog.</summary>
        public float FogHeightDensity = 1;

        /// <summary>The height fog's colour at the top.</summary>
        public Color FogUpColor = HalfBlack;

        /// <summary>The height fog's colour at the bottom.</summary>
        public Color FogDownColor = HalfBlack;

        /// <summary>The distances between which the distance fog changes colour.</summary>
        public Vector2 FogDistanceInteval = new(10, 35);

        /// <summary>Strength of the distance fog.</summary>
        public float FogDistanceDensity = 1;

        /// <summary>The distance fog's colour near the camera.</summary>
        public Color FogCloseColor = HalfBlack;

        /// <summary>The distance fog's colour far away.</summary>
        public Color FogFarColor = HalfBlack;
    }
}
