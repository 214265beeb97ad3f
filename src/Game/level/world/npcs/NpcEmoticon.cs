namespace Vellmoor.Game.Level;

/// <summary>The icon over an NPC. A value's name is part of its sprite's name.</summary>
public enum NpcEmoticon
{
    NONE = 0,
    Normal = 1,
    Sad = 2,
    Angry = 3,
    AfraidOf = 4,
    Talk = 5,
    QuestNew = 10,
    QuestFinished = 11,
}
