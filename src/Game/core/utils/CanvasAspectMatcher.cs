namespace Vellmoor.Utils;

/// <summary>Keeps the whole reference area of its canvas on screen: a wider screen matches its height, any other its width.</summary>
public sealed class CanvasAspectMatcher : Component
{
    // The canvas asks again whenever the window is resized.
    protected override void OnCreated() =>
        Owner.Get<Canvas>()!.MatchesHeight = static screen => screen.X / screen.Y > Canvas.ReferenceSize.X / Canvas.ReferenceSize.Y;
}
