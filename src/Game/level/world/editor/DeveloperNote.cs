namespace Vellmoor.Game.Level;

/// <summary>A note to other designers, which only the editor shows.</summary>
public sealed class DeveloperNote : Component, IDrawsGizmos
{
    private const float MarkSize = 0.25f;
    private const float TextOffset = 0.5f;

    /// <summary>The note.</summary>
    public string Text = "";

    /// <summary>What it is about.</summary>
    public SceneObject? Target;

    public void DrawGizmos()
    {
        if (Target is not null)
            DrawGizmoHelper.DrawGizmoLine(Owner.Position, Target.Position, Color.Cyan);

        Gizmos.DrawWireCube(Owner.Position, new Vector3(MarkSize), Color.Red);
        DrawGizmoHelper.DrawGizmoText(Owner.Position + Vector3.UnitY * TextOffset, Text, Color.Cyan);
    }
}
