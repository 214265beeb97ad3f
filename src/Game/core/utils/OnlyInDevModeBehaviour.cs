namespace Vellmoor.Utils;

/// <summary>Shows its object exactly while developer mode is on.</summary>
public sealed class OnlyInDevModeBehaviour : Component
{
    protected override void OnCreated()
    {
        Constants.OnDevModeChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroyed() => Constants.OnDevModeChanged -= Refresh;

    private void Refresh() => Owner.SetActive(Constants.DEVELOPER_MODE);
}
