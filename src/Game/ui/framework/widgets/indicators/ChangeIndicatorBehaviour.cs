namespace Vellmoor.UI.SharedComponents;

/// <summary>The mark that says something new waits behind a button. A strategy decides when it shows.</summary>
public sealed class ChangeIndicatorBehaviour : Component
{
    /// <summary>The rules that a template can choose from.</summary>
    public enum ChangeType
    {
        None = 0,
        ShopOffer = 1,
        AnyNewQuest = 2,
        MapNotVisited = 3,
        CampNotVisited = 4,
        CampHasNotification = 5,
        CampNotVisitedOrHasNotification = 6,
    }

    /// <summary>The rule that holds until code sets one for a single quest or puzzle.</summary>
    public ChangeType Change;

    /// <summary>The mark; enabled while there is news.</summary>
    public Graphic? IndicatorImage;

    /// <summary>Moves the mark; enabled with it.</summary>
    public Animator? IndicatorAnimator;

    private ChangeIndicatorStrategy? _indicatorStrategy;

    public void InitUnseenQuest(int questId, QuestSeenData.State checkState) =>
        Use(new ChangeIndicatorStrategyUnseenQuest(Refresh, questId, checkState));

    public void InitUnseenDailyPuzzle(int puzzleId, PuzzleChallangeSeenData.State checkState) =>
        Use(new ChangeIndicatorStrategyUnseenDailyPuzzle(Refresh, puzzleId, checkState));

    protected override void OnCreated()
    {
        if (_indicatorStrategy == null)
            Use(CreateStrategy());
    }

    protected override void OnDestroyed() => _indicatorStrategy?.DeInitialize();

    private ChangeIndicatorStrategy CreateStrategy() => Change switch
    {
        ChangeType.None => new ChangeIndicatorStrategyEmpty(Refresh),
        ChangeType.ShopOffer => new ChangeIndicatorStrategyShopOffer(Refresh),
        ChangeType.AnyNewQuest => new ChangeIndicatorStrategyAnyNewQuest(Refresh),
        ChangeType.MapNotVisited => new ChangeIndicatorStrategyMapNotVisited(Refresh),
        ChangeType.CampNotVisited => new ChangeIndicatorStrategyCampNotVisited(Refresh),
        ChangeType.CampHasNotification => new ChangeIndicatorStrategyCampHasNotification(Refresh),
        ChangeType.CampNotVisitedOrHasNotification => new ChangeIndicatorStrategyCampNotVisitedOrHasNotification(Refresh),
        _ => throw new ContentException($"{this} has the unknown change type {Change}."),
    };

    private void Use(ChangeIndicatorStrategy strategy)
    {
        _indicatorStrategy?.DeInitialize();
        _indicatorStrategy = strategy;
        strategy.Initialize();
        Refresh();
    }

    private void Refresh()
    {
        bool isVisible = _indicatorStrategy!.IndicatorVisible();
        IndicatorImage?.Enabled = isVisible;
        IndicatorAnimator?.Enabled = isVisible;
    }
}
