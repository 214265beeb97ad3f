namespace Vellmoor.UI.Popups;

/// <summary>One achievement with its progress and its reward.</summary>
public sealed class AchievementRow : Component
{
    /// <summary>The badge.</summary>
    public Image AchievementImage = null!;

    /// <summary>The name.</summary>
    public Label TitleText = null!;

    /// <summary>What has to be done.</summary>
    public Label DescText = null!;

    /// <summary>The progress in numbers.</summary>
    public Label ProgressText = null!;

    /// <summary>The progress as a bar.</summary>
    public Slider ProgressSlider = null!;

    /// <summary>Parent of the reward cells.</summary>
    public SceneObject RewadsHolder = null!;

    /// <summary>Takes the reward.</summary>
    public Button CollectButton = null!;

    /// <summary>One star for each level.</summary>
    public List<Image> StarsImages = [];

    /// <summary>The star of a level that is reached.</summary>
    public Sprite FullStarRef = null!;

    /// <summary>One reward cell.</summary>
    public Template<MaterialInfoBehaviour> RewardsMaterialPrefab = null!;

    /// <summary>Shown in place of the button while there is nothing to collect.</summary>
    public Label RewardText = null!;

    private IReadOnlyAchievementModel _achievementModel = null!;

    public void Init(IReadOnlyAchievementModel model)
    {
        _achievementModel = model;
        var definition = model.GetDefinition();
        AchievementImage.Sprite = AssetManager.GetAchievementSprite(definition.Id);
        TitleText.Text = definition.TitleText;
        DescText.Text = definition.DescText;
        ProgressText.Text = $"{model.GetProgress()} / {definition.Count}";
        ProgressSlider.Value = (float)model.GetPercentageProgress();
        foreach (var star in StarsImages.Take(definition.Level))
            star.Sprite = FullStarRef;

        var canCollect = model.GetProgress() >= definition.Count && !model.GetIsRewardTaken();
        CollectButton.Owner.SetActive(canCollect);
        CollectButton.SetOnClickListener(Collect);
        RewardText.Owner.SetActive(!canCollect);

        RewadsHolder.DestroyChildren();
        foreach (var reward in definition.Rewards)
            RewardsMaterialPrefab.Spawn(RewadsHolder).Init(reward, "", false);
    }

    private void Collect() =>
        new AchievementsCollectRewardCommand(_achievementModel.GetDefinition().Id, CollectButton.Owner.Position);
}
