namespace Vellmoor.Game.Level.LevelActions.Player;

/// <summary>A designer's mark on an NPC whose scale is set in the scene. It does nothing at run time.</summary>
public sealed class NpcSetScale : Component;
