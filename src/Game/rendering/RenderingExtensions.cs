namespace Vellmoor.Rendering;

/// <summary>Scene questions that the rendering components share.</summary>
internal static class RenderingExtensions
{
    /// <summary>False while a scene builder is still putting the component's objects together.</summary>
    public static bool IsInPlay(this Component component) => component.Owner.Scene is not null;

    /// <summary>The mesh renderers of the children, and of theirs down to this many levels, in hierarchy order.</summary>
    public static IEnumerable<MeshRenderer> RenderersBelow(this SceneObject root, int levels) => levels == 0
        ? []
        : root.Children
            .SelectMany(child => child.RenderersBelow(levels - 1).Prepend(child.Get<MeshRenderer>()))
            .OfType<MeshRenderer>();
}
