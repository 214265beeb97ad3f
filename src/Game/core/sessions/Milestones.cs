namespace Vellmoor.Session;

/// <summary>The things that happen to a player once and are remembered.</summary>
public enum HappenedEventId
{
    TUTORIAL_FINISH_DIG_INTRO = 1,
    TUTORIAL_FINISH_CAMP = 2,
    RATING_STAR_BEFORE_FIRST_EVER = 1001,
    RATING_STAR_AFTER_FIRST_EVER = 1002,
    FIRST_LEVEL_UP = 2001,
    FIRST_QUEST_COMPLETE = 2002,
    FIRST_QUESTLINE_COMPLETE = 2003,
    SECOND_QUEST_COMPLETE = 2004,
    MAP_CHANGE_SEEN = 3001,
    CAMP_CHANGE_SEEN = 3002,
    MAP_CLOSED = 3003,
    MAP_CHAPTER_2_UNLOCKED = 4001,
    MAP_CHAPTER_3_UNLOCKED = 4002,
    OUT_OF_ENERGY = 5001,
    SPECIAL_OFFER_POPUP_UNLOCKED = 6001,
    NEW_ARTIFACT_ASSEMBLED = 7001,
}

/// <summary>The tutorials, each of which is played once.</summary>
public enum TutorialId
{
    NONE = 0,
    TUTORIAL_CAMP = 1,
    TUTORIAL_DIG_INTRO = 2,
    TUTORIAL_CHEST_FOUND = 3,
    TUTORIAL_GESTURE_DRAG_CAMERA = 4,
    TUTORIAL_GESTURE_ZOOM_CAMERA = 5,
    TUTORIAL_TREASURY = 6,
}
