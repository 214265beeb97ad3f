namespace Vellmoor.Rendering;

/// <summary>A designer's preview of water that drains along a row of pieces.</summary>
public sealed class WaterFadeHandler : Component
{
    /// <summary>How far a piece has sunk, by its place in the row plus <see cref="FadeValue"/>.</summary>
    public Curve FadeCurve = Curve.Empty;
    public float FadeValue;

    // Runs the fade value through its range along a curve, this many times a second.
    public float FadeSpeed = 1;
    public bool AnimateOnEditor;
    public Curve EditorCurve = Curve.Empty;
    public Vector2 FadeEditorValueRange = new(0, 1);

    public List<SceneObject> WaterGos = [];

    private float _phase;
    private float _slope;

    /// <summary>One redraw of the designer's view.</summary>
    public void Preview(float deltaTime)
    {
        for (var i = 0; i < WaterGos.Count; i++)
        {
            // The last piece has no neighbour to slope to, and takes the slope before it.
            if (i < WaterGos.Count - 1)
                _slope = Math.Clamp(MathEx.Lerp(0.001f, 1, FadeAt(i + 1)) - MathEx.Lerp(0.001f, 1, FadeAt(i)), 0.0001f, 1);
            WaterGos[i].LocalPosition = new Vector3(-i, MathEx.Lerp(0, -1, FadeAt(i)), 0);
            WaterGos[i].LocalScale = new Vector3(1, 1, _slope);
        }

        if (!AnimateOnEditor)
            return;

        FadeValue = MathEx.Lerp(FadeEditorValueRange.X, FadeEditorValueRange.Y, EditorCurve.Evaluate(_phase));
        _phase += deltaTime * FadeSpeed;
        if (_phase > 1)
            _phase = 0;
    }

    private float FadeAt(int piece) => FadeCurve.Evaluate(FadeValue + (float)piece / WaterGos.Count);
}
