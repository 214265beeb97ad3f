/*
 * Builds the chest popups, each with a shut view and an opened view over one chest. ChestFound and
 * DailyOffer choose the captions and buttons and wire the shut view into their own list. Stage
 * then adds the chest, the banner and the reward template, and wires the opened view into
 * RewardViews. The opened view starts inactive, so the popup has to bring it up once the chest is
 * opened.
 */
using static Vellmoor.Definition.SpecialMaterialIdsEnum;

namespace Vellmoor.Content.Interface;

/// <summary>The two popups in which a chest opens and its content appears above it.</summary>
internal static class ChestPopupTemplates
{
    private const float ButtonWidth = 340;

    public static Widget ChestFound()
    {
        var popup = new ChestFoundPopupBehaviour();
        // A found chest can be opened with either key or taken along, so the shut view shows both
        // key counters and two buttons.
        var shut = Shut(
            Kit.Column(
                Kit.Outlined("Open it now, or keep it for the treasure house.", Theme.HeadingText),
                Kit.Row(48, Kit.Counter(SPECIAL_KEY_1), Kit.Counter(SPECIAL_KEY_2))),
            Button("Take").Tagged(TutorialTag.CHEST_FOUND_TAKE_CHEST_BUTTON).Wire(out popup.TakeChestButton),
            OpenButton(popup).Tagged(TutorialTag.CHEST_FOUND_OPEN_CHEST_BUTTON));
        var opened = Opened(
            popup,
            Button("Claim").Tagged(TutorialTag.CHEST_FOUND_CLAIM_BUTTON).Wire(out popup.ClaimRewardButton),
            Button("Double").Wire(out popup.CollectVideoRewardButton));
        return Stage(popup, "You found a chest!", shut.WireInto(popup.OpenOrTakeViews), opened);
    }

    public static Widget DailyOffer()
    {
        // The gift's shut view has no Take button, so opening it is the only choice offered.
        var popup = new DailyOfferPopupBehaviour();
        var shut = Shut(Kit.Outlined("A little something, just for turning up.", Theme.HeadingText), OpenButton(popup));
        var opened = Opened(popup, Button("Claim").Wire(out popup.ClaimRewardButton));
        return Stage(popup, "Daily Gift", shut.WireInto(popup.OpenViews), opened);
    }

    /// <summary>
    /// Takes the base class because the fields filled here are common to both popups. The chest
    /// stands in neither view, so it stays in sight while they change places.
    /// </summary>
    private static Widget Stage(ChestPopupBase popup, string title, Widget shut, Widget opened)
    {
        popup.RewardElementPrefab = Kit.RewardTemplate;
        return Kit.Celebration(
            popup,
            900,
            Kit.Stack("Spot", Kit.Shine(960), Chests.Stand(480).Wire(out popup.AnimatedChest))
                .Sized(480).At(Anchor.Center, 0, -80),
            shut,
            opened.WireInto(popup.RewardViews),
            Kit.Banner(title));
    }

    /// <summary>
    /// The caption hangs 84 below the top and is 170 high, which keeps it above the chest in the
    /// middle.
    /// </summary>
    private static Widget Shut(Widget caption, params ReadOnlySpan<SceneNode> buttons) =>
        Kit.Stack("ShutView", caption.Tall(170).At(Anchor.Top, 0, -84), Kit.Choices(buttons)).WithView(ViewTransition.Fade);

    /// <summary>
    /// The confetti belongs to this view and so appears only together with the rewards.
    /// MaterialsRoot starts empty, to be filled from RewardElementPrefab.
    /// </summary>
    private static Widget Opened(ChestPopupBase popup, params ReadOnlySpan<SceneNode> buttons) => Kit.Stack(
        "OpenedView",
        Kit.Confetti(),
        Kit.RewardList().At(Anchor.Top, 0, -80).Wire(out popup.MaterialsRoot),
        Kit.Choices(buttons)).WithView(ViewTransition.Fade).Inactive();

    /// <summary>Its face is the price, so a tag says what the price is for.</summary>
    private static Widget OpenButton(ChestPopupBase popup) => Button("Open").Wire(out popup.OpenChestButton)
        .With(Kit.Chip("Open", Theme.Teal).At(Anchor.TopLeft, Anchor.Center, 44, 0).Turned(8).IgnoreLayout());

    /// <summary>
    /// The name labels the widget in the tree and is not passed on as a caption for its face.
    /// </summary>
    private static Widget Button(string name) => Kit.BuyButton(ButtonWidth).Named(name);
}
