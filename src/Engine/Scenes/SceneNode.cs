using System.Diagnostics.CodeAnalysis;

namespace Vellmoor.Engine;

/// <summary>Something in a scene that can be destroyed: an object or one of its components.</summary>
public abstract class SceneNode
{
    /// <summary>A destroyed node keeps its fields readable, but takes no further part in the scene.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame; until then it stays alive.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
            Runtime.Current.Lifecycle.DestroyAtEndOfFrame(this);
    }

    /// <summary>Destroys this inside the call.</summary>
    public abstract void DestroyNow();
}

/// <summary>References to destroyed nodes are never cleared; these tests make them read as absent.</summary>
public static class SceneNodePresence
{
    public static bool IsAlive([NotNullWhen(true)] this SceneNode? node) => node is { IsDestroyed: false };

    public static T? OrNull<T>(this T? node) where T : SceneNode => node.IsAlive() ? node : null;
}
