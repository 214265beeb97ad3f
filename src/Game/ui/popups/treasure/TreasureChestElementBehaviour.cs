namespace Vellmoor.UI.Popups;

/// <summary>A chest that stands still until it is opened, and grows while it is selected.</summary>
public sealed class TreasureChestElementBehaviour : Component
{
    /// <summary>The part that grows.</summary>
    public SceneObject ScalableContent = null!;

    /// <summary>Its default clip opens the chest; the images under it are the parts that get tinted.</summary>
    public ClipPlayer ChestAnimationGraphic = null!;

    /// <summary>Takes the tap.</summary>
    public Button MainButton = null!;

    /// <summary>How many chests this one stands for.</summary>
    public Label CountText = null!;

    /// <summary>The scale while selected.</summary>
    public float SelectedScale = 2;

    /// <summary>Seconds to grow or shrink.</summary>
    public float SelectionScaleSpeed = 0.5f;

    /// <summary>The tint while selected.</summary>
    public Color SelectedColor = Color.White;

    /// <summary>The tint while not selected.</summary>
    public Color DeselectedColor = Color.White;

    private Color _tint = Color.White;
    private Tween? _selection;

    public void Init(Action onClick, bool isTreasureHouse)
    {
        MainButton.SetOnClickListener(onClick);
        Tint(isTreasureHouse ? DeselectedColor : SelectedColor);
    }

    public void Select() => AnimateTo(SelectedScale, SelectedColor);

    public void Deselect() => AnimateTo(1, DeselectedColor);

    public void Open()
    {
        ChestAnimationGraphic.Rewind();
        ChestAnimationGraphic.Play();
    }

    public void SetCount(int count) => CountText.Text = count >= 2 ? $"{count}x" : "";

    public void SetCountTextActive(bool isActive) => CountText.Owner.SetActive(isActive);

    protected override void OnStart()
    {
        ScalableContent.LocalScale = Vector3.One;
        ChestAnimationGraphic.Stop();
        ChestAnimationGraphic.Rewind();
    }

    private void AnimateTo(float scale, Color tint)
    {
        _selection?.Kill();
        _selection = new Sequence()
            .Append(ScalableContent.ScaleTo(new Vector3(scale, scale, 1), SelectionScaleSpeed).WithEase(Ease.InOutSine))
            .Join(Tween.Color(_tint, tint, SelectionScaleSpeed, Tint).WithTarget(Owner));
    }

    /// <summary>Leaves each part its own alpha, which belongs to the clip.</summary>
    private void Tint(Color tint)
    {
        _tint = tint;
        foreach (var part in ChestAnimationGraphic.Owner.GetAllInChildren<Image>())
            part.Color = tint with { A = part.Color.A };
    }
}
