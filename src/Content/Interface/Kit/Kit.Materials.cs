using static Vellmoor.UI.SharedComponents.StateMachineComponent;

namespace Vellmoor.Content.Interface;

// The game's shared widgets with their behaviours wired: materials, prices, timers and badges.
public static partial class Kit
{
    /// <summary><see cref="MaterialCard"/> at its usual size, for a behaviour that spawns them.</summary>
    public static Template<MaterialInfoBehaviour> MaterialCardTemplate { get; } = new(() => MaterialCard());

    /// <summary><see cref="MaterialAmount"/> at its usual size, for a behaviour that spawns them.</summary>
    public static Template<MaterialInfoBehaviour> MaterialAmountTemplate { get; } = new(() => MaterialAmount());

    /// <summary>A material's icon on a card, with its amount along the bottom.</summary>
    public static Widget MaterialCard(float size = 150, MaterialInfoBehaviour? info = null)
    {
        info = Themed(info);
        return Card(
            info,
            Picture().Inset(size * 0.14f, size * 0.08f, size * 0.14f, size * 0.2f).Wire(out info.MaterialImage),
            Outlined("", MathF.Max(Theme.SmallText, size * 0.24f)).OneLine().Tall(size * 0.3f).At(Anchor.Bottom, 0, 8)
                .Wire(out info.ProgressText)).Named("Material").Sized(size);
    }

    /// <summary>
    /// A material's icon with its amount beside it. The icon is preset for a behaviour that sets only the text.
    /// </summary>
    public static Widget MaterialAmount(float height = 64, string? iconPath = null, MaterialInfoBehaviour? info = null)
    {
        info = Themed(info);
        return Row(
            8,
            info,
            Picture(iconPath).Sized(height).Wire(out info.MaterialImage),
            Outlined("", MathF.Max(Theme.SmallestText, height * 0.62f)).OneLine().Wire(out info.ProgressText))
            .Named("Material").Tall(height).FitWidth();
    }

    /// <summary>An artifact's outline, coloured in by an <see cref="ArtifactImageBehaviour"/> as its parts are found.</summary>
    public static Widget Artifact()
    {
        var artifact = new ArtifactImageBehaviour();
        return Stack(
            "Artifact",
            artifact,
            Picture(tint: Theme.Ink.WithAlpha(0.3f)).Wire(out artifact.ArtifactImageBackground),
            Picture().Wire(out artifact.ArtifactImageFill));
    }

    /// <summary>A <see cref="BuyButtonBehaviour"/> with a look for each of its six kinds of price.</summary>
    public static Widget BuyButton(float width = 300, float height = Theme.ButtonHeight)
    {
        var buy = new BuyButtonBehaviour { Disabled = Theme.Disabled, StateMachine = new StateMachineComponent() };
        var free = Outlined("Free", Theme.HeadingText).Named("Free");
        var price = MaterialAmount(height * 0.6f).At(Anchor.Center).Wire(out buy.MaterialInfo);
        var video = Row(10, Icon("video", height * 0.56f), Outlined("Free", Theme.HeadingText)).Named("Video");
        var doubled = Row(10, Icon("video", height * 0.56f), Outlined("Claim x2", Theme.BodyText).OneLine()).Named("Video2x");
        var text = Outlined("", Theme.HeadingText).OneLine().Wire(out buy.TextInfo);
        Widget[] faces = [free, price.Inactive(), video.Inactive(), doubled.Inactive(), text.Inactive()];

        var button = BlankButton(Theme.Confirm, buy.StateMachine, buy, Stack("Face", faces).Inset(14, 0, 14, 10))
            .Named("Buy").Sized(width, height).Wire(out buy.Button).Wire(out buy.ButtonBackgroundImage);
        buy.StateMachine.MainStates =
        [
            State(buy.FreeState, free, Theme.Confirm),
            State(buy.MaterialState, price, Theme.Confirm),
            State(buy.GemState, price, Theme.Gem),
            State(buy.VideoRewardState, video, Theme.Energy),
            State(buy.VideoReward2xState, doubled, Theme.Energy),
            State(buy.TextState, text, Theme.Confirm),
        ];
        return button;

        HierarchyState State(string name, Widget face, Color color) => new()
        {
            Name = name,
            ObjectsToEnable = [face],
            ObjectsToDisable = [.. faces.Where(other => other != face)],
            GraphicsToColorize = [new GraphicsColorizer { Color = color, GraphicsToColorize = [buy.ButtonBackgroundImage] }],
        };
    }

    /// <summary>A clock and the time left, with a <see cref="TimerBehaviour"/>.</summary>
    public static Widget Timer(bool hidesOnTimeout = false, float height = 52)
    {
        var timer = new TimerBehaviour { HideOnTimeout = hidesOnTimeout };
        return Row(8, timer, Icon("clock", height), Outlined("", MathF.Max(Theme.SmallestText, height * 0.62f)).OneLine())
            .Named("Timer").Tall(height).FitWidth().Wire(out timer.TimerText);
    }

    /// <summary>The pulsing red mark on the top right corner of its parent: one <see cref="Image"/> and its animator.</summary>
    public static Widget Badge(float size = 52) => Picture("Kit/badge").Named("Badge").With(new Animator(Motions.Pulse))
        .Sized(size).At(Anchor.TopRight, Anchor.Center, -10, -10).IgnoreLayout();

    /// <summary>A badge that shows while the game's hint is one of these.</summary>
    public static Widget HintBadge(params GameNotificationType[] hints) =>
        Badge().With(new GameNotificationBehaviour { GameNotificationTypes = [.. hints] });

    /// <summary>A badge that shows while there is news of this kind.</summary>
    public static Widget NewsBadge(ChangeIndicatorBehaviour.ChangeType news)
    {
        var indicator = new ChangeIndicatorBehaviour { Change = news };
        return Badge().With(indicator).Wire(out indicator.IndicatorImage).Wire(out indicator.IndicatorAnimator);
    }

    /// <summary>How much of a material the player holds, on a plate; with a plus, a way into the shop.</summary>
    public static Widget Counter(SpecialMaterialIdsEnum material, bool hasPlus = false)
    {
        var counter = new ResourceTextPanelBehaviour { MaterialId = (int)material };
        var plate = CounterPlate().Named(material.ToString()).With(counter).Wire(out counter.ValueText)
            .Wire(out counter.MaterialImage);
        if (hasPlus)
        {
            counter.ValueText.Widget.Inset(60, 0, 64, 2);
            plate.Wide(236).Add(PlusButton().Wire(out counter.PlusButton));
        }

        return plate;
    }

    /// <summary>The look of a counter: an icon on the left end of a plate, and room for a number.</summary>
    public static Widget CounterPlate(string? iconPath = null) =>
        Plate(Outlined().OneLine().Inset(60, 0, 20, 2), Picture(iconPath).Sized(80).At(Anchor.Left, -18, 2)).Sized(176, 64);

    /// <summary>The green plus at the right end of a counter.</summary>
    public static Widget PlusButton() =>
        Medallion(64, Theme.Confirm, new Button(), Picture("Kit/plus").Sized(36).At(Anchor.Center, 0, 2))
            .Named("Plus").At(Anchor.Right, 4);

    /// <summary>A location's three stars, with a <see cref="LevelRankBehaviour"/>.</summary>
    public static Widget RankStars(float size = 64, bool isAlwaysInstant = false)
    {
        var rank = new LevelRankBehaviour { IsAlwaysInstant = isAlwaysInstant };
        var row = Row(0, rank).Named("Stars").Tall(size).FitWidth();
        for (int i = 0; i < LevelsModel.TopRank; i++)
            row.Add(RankStar(size, delay: 0.4f + (0.25f * i)).WireInto(rank.RankStars));

        return row;
    }

    private static Widget RankStar(float size, float delay)
    {
        var fill = AnimationClip.Once("Fill", delay + 0.4f)
            .Value<Image>("Full", (star, alpha) => star.Alpha = alpha, (0, 0), (delay, 0), (delay + 0.15f, 1))
            .Scale("Full", (0, 2.2f), (delay, 2.2f), (delay + 0.25f, 0.85f), (delay + 0.4f, 1f));
        var star = new LevelRankStarBehaviour { RankAnimation = new ClipPlayer(fill) };
        var full = Picture("Icons/star", Color.White.WithAlpha(0)).Named("Full");
        return Stack("Star", star.RankAnimation, star, Picture("Icons/star-empty"), full).Sized(size);
    }

    private static MaterialInfoBehaviour Themed(MaterialInfoBehaviour? info)
    {
        info ??= new MaterialInfoBehaviour();
        info.FontColorNotEnoughtMaterial = Theme.Shortfall;
        return info;
    }
}
