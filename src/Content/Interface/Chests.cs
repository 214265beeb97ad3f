namespace Vellmoor.Content.Interface;

/// <summary>The chests that open before the player's eyes. A chest's parts are square pictures laid over each other.</summary>
internal static class Chests
{
    /// <summary>Seconds from the tap until the lid is up.</summary>
    public const float OpeningTime = 0.9f;

    private const int GiftId = 30004;

    private static readonly Vector2 Floor = new(0.5f, 0.08f);
    private static readonly Vector2 Hinge = new(0.5f, 0.47f);

    // It rattles and crouches; the shut lid then folds away into the hinge as the open one unfolds from it.
    private static readonly AnimationClip Opening = AnimationClip.Once("Open", 1.3f)
        .Roll("Body", (0, 0), (0.08f, 5), (0.18f, -6), (0.28f, 6), (0.38f, -4), (0.46f, 0))
        .Squash("Body", (0, 1), (0.3f, 1), (0.48f, 0.8f), (0.62f, 1.18f), (0.8f, 0.95f), (1, 1))
        .Scale("Body/OpenLid", (0, 1, 0, 1), (0.58f, 1, 0, 1), (0.72f, 1, 1.2f, 1), (0.86f, 1, 0.92f, 1), (1, 1, 1, 1))
        .Scale("Body/Hoard", (0, 0f), (0.5f, 0f), (0.56f, 0.9f), (0.76f, 1.08f), (0.95f, 1f))
        .Scale("Body/Beams", (0, 0f), (0.58f, 0f), (0.85f, 1.6f), (1.3f, 1.3f))
        .Linear()
        .Scale("Body/Lid", (0, 1, 1, 1), (0.5f, 1, 1, 1), (0.6f, 1, 0, 1));

    /// <summary>Every chest, as a square with sides of this length.</summary>
    /// <param name="isOnShow">
    /// Whether the chest is what its popup is about, and so is guarded as its words are: loot that flies over the popup then
    /// fades wherever it would lie on the chest.
    /// </param>
    public static TreasureChestPrefabList List(float size, bool isOnShow = false) => new()
    {
        ChestElementPrefabs =
        [
            Entry((int)SpecialMaterialIdsEnum.CHEST_BASIC, "wooden", size, isOnShow),
            Entry((int)SpecialMaterialIdsEnum.CHEST_BASIC_OLD, "mossy", size, isOnShow),
            Entry((int)SpecialMaterialIdsEnum.CHEST_EPIC, "royal", size, isOnShow),
            Entry(GiftId, "gift", size, isOnShow),
        ],
    };

    /// <summary>The place in a popup where one chest stands, with an <see cref="AnimatedChestElementBehaviour"/>.</summary>
    public static Widget Stand(float size) =>
        Kit.Stack(
            "ChestStand", new AnimatedChestElementBehaviour { ChestList = List(size, isOnShow: true), ChestOpeningTime = OpeningTime })
            .Sized(size).Untouchable();

    private static TreasureChestElementIdPair Entry(int id, string look, float size, bool isOnShow) =>
        new(id, new(() => Build(look, size, isOnShow)));

    private static Widget Build(string look, float size, bool isOnShow)
    {
        var chest = new TreasureChestElementBehaviour
        {
            ChestAnimationGraphic = new ClipPlayer(Opening),
            MainButton = new Button { PressedScale = 0.96f },
            SelectedScale = 1.5f,
            SelectionScaleSpeed = 0.25f,
            DeselectedColor = 0xB8AFA4,
        };
        var body = Kit.Stack(
            "Body",
            Part("OpenLid", $"{look}-open"),
            Part("Beams", "beams"),
            Part("Hoard", "hoard"),
            // Every part fills the same square, and the box shows whether the chest is shut or open.
            Part("Box", $"{look}-box").With(isOnShow ? [new Legible()] : []),
            Part("Lid", $"{look}-lid"));
        body.Pivot = Floor;

        var content = Kit.Stack(
            "Scaled",
            Kit.Stack("Parts", chest.ChestAnimationGraphic, Part("Shadow", "shadow"), body),
            Kit.Outlined("", Theme.TitleText).OneLine().Sized(150, 76).At(Anchor.BottomRight).Wire(out chest.CountText));
        return Kit.Stack("Chest", chest, chest.MainButton, content.Wire(out chest.ScalableContent)).Sized(size);
    }

    private static Widget Part(string name, string sprite)
    {
        var part = Kit.Picture("Chests/" + sprite).Named(name);
        part.Pivot = Hinge;
        return part;
    }
}
