/*
 * Holds the view names of popups and full screens as compile-time strings, so that callers share
 * one spelling. The prefix of a constant tells the kind, POPUP_ or SCREEN_, and its string ends in
 * Popup or Screen to match. Being constants, the values are copied into any assembly that uses
 * them, which must be rebuilt after a change.
 */
namespace Vellmoor.UI.SharedComponents;

/// <summary>The names of the views of the popups and full screens.</summary>
public static class UiViewIds
{
    public const string POPUP_WARNING = "WarningPopup";
    public const string POPUP_REWARDS = "RewardsPopup";
    public const string POPUP_SPEECH = "SpeechPopup";
    public const string POPUP_COMBINATION_LOCK = "CombinationLockPopup";
    public const string POPUP_CONFIRM = "ConfirmPopup";
    public const string POPUP_CLAIM_REWARD = "ClaimRewardPopup";
    public const string POPUP_QUEST = "QuestPopup";
    public const string POPUP_QUESTLINE = "QuestlinePopup";
    public const string POPUP_SIGN = "SignPopup";
    public const string POPUP_SHOP = "ShopPopup";
    public const string POPUP_INVENTORY = "InventoryPopup";
    public const string POPUP_TREASURE_HOUSE = "TreasureHousePopup";
    public const string POPUP_MUSEUM = "MuseumPopup";
    public const string POPUP_TRAILER = "TrailerPopup";
    public const string POPUP_ENERGY_LAB_DETAIL = "EnergyLabDetailPopup";
    public const string POPUP_ENERGY_LAB = "EnergyLabPopup";
    public const string POPUP_SPIRIT_SUMMON = "SpiritSummonPopup";
    public const string POPUP_CHEST_FOUND = "ChestFoundPopup";
    /// <summary>
    /// The string has the same spelling as the constant, Challange, so a search for Challenge finds
    /// neither.
    /// </summary>
    public const string POPUP_DAILY_PUZZLE_CHALLANGE = "DailyPuzzleChallangePopup";
    /// <summary>
    /// Constant and string are spelled differently here, so the string cannot be derived from the
    /// constant's name.
    /// </summary>
    public const string POPUP_CAHPTER_LOCKED = "ChapterLockedPopup";
    public const string SCREEN_TUTORIAL = "TutorialScreen";
    public const string SCREEN_INTRO = "IntroScreen";
    public const string SCREEN_INGAME = "IngameScreen";
    public const string SCREEN_CAMP = "CampScreen";
    public const string SCREEN_LOADING = "LoadingScreen";
    public const string SCREEN_MAP = "MapScreen";
}
