namespace Vellmoor.UI.Screens;

/// <summary>What ends a step.</summary>
public enum TutorialToNextStepType
{
    NEXT_OR_FOCUS_BUTTON = 1,
    GESTURE_DRAG = 2,
    GESTURE_ZOOM = 3,
    CAMP_VISITED = 4,
}

/// <summary>How the focus frame's arrow is turned.</summary>
public enum ArrowDirection
{
    NONE = 0,
    TOP = 1,
    RIGHT = 2,
    BOTTOM = 3,
    LEFT = 4,
}

/// <summary>The ways to single out a target.</summary>
public enum TutorialFocusType
{
    NONE = 0,
    FOCUS_AREA = 1,
}

/// <summary>The things a step can frame.</summary>
public enum TutorialTag
{
    NONE = 0,
    UI_INVENTORY_BUTTON = 1,
    UI_MAP_BUTTON = 2,
    UI_CAMP_BUTTON = 3,
    CAMP_SUMMON_COMPONENT = 101,
    CAMP_ENERGY_LAB_COMPONENT = 102,
    CAMP_TREASURY_COMPONENT = 103,
    SUMMON_BUY_BASIC_SPIRIT_BUTTON = 201,
    SUMMON_CLAIM_BUTTON = 202,
    CAMP_ENERGY_LAB_SELECT_FIRST_SLOT = 301,
    CAMP_ENERGY_LAB_DETAIL_SELECT_FIRST_SPIRIT = 302,
    CAMP_ENERGY_LAB_DETAIL_DONE_BUTTON = 303,
    CHEST_FOUND_OPEN_CHEST_BUTTON = 401,
    CHEST_FOUND_CLAIM_BUTTON = 402,
    CHEST_FOUND_TAKE_CHEST_BUTTON = 403,
    REWARDS_CLAIM_BUTTON = 501,
}
