namespace Vellmoor.Utils;

/// <summary>Keeps all of its canvas's reference area in view: a wider screen matches the height, any other the width.</summary>
public sealed class CanvasAspectMatcher : Component
{
    // The canvas asks again whenever the window is resized.
    protected override void OnCreated() => Owner.Get<Canvas>()!.MatchesHeight = IsWiderThanReference;

    private static bool IsWiderThanReference(Vector2 screen) =>
        screen.X / screen.Y > Canvas.ReferenceSize.X / Canvas.ReferenceSize.Y;
}
