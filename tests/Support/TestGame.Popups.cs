namespace Vellmoor.Tests;

// Opening popups, and the holdings that they show and change.
public sealed partial class TestGame
{
    /// <summary>The open popups of a kind, the oldest first.</summary>
    public static List<T> Opened<T>() where T : PopupBase =>
        [.. Scenes.Enabled<T>().Where(popup => popup.IsOpen).OrderBy(popup => popup.Opening)];

    public static int Held(int materialId) => (int)AppContext.Models.PlayerModel.GetMaterialCountInInventory(materialId);

    public static int Held(SpecialMaterialIdsEnum material) => Held((int)material);

    public static void Give(params IReadOnlyList<MaterialPair> materials) =>
        new MaterialsAddCommand(materials, AddToInventorySource.DEBUG_ADD_MATERIALS);

    public static void Give(SpecialMaterialIdsEnum material, int amount) => Give(new MaterialPair((int)material, amount));

    /// <summary>Opens a popup as the game would, and lets it come in.</summary>
    public T Open<T>(PopupConfig? config = null) where T : PopupBase
    {
        var popup = PopupManager.GetPopup<T>()!;
        popup.Init(config ?? new PopupConfig());
        Run(0.3f);
        return popup;
    }

    /// <summary>Steps until a popup of this kind is open, and answers the newest.</summary>
    public T WaitForPopup<T>() where T : PopupBase
    {
        RunUntil(() => Opened<T>().Count > 0, what: typeof(T).Name);
        return Opened<T>()[^1];
    }

    /// <summary>Like <see cref="RunUntil"/> for what a worker thread answers, which takes real time.</summary>
    public void RunUntilAnswered(Func<bool> condition) =>
        RunUntil(() => SpinWait.SpinUntil(condition, TimeSpan.FromMilliseconds(10)), what: "a worker's answer");

    /// <summary>Two clicks on the same spot, as fast as a mouse can deliver them.</summary>
    public void DoubleTap(Component control)
    {
        RunUntil(() => PointOn(control.Owner) is not null, seconds: 5f, $"'{control.Owner.Path}' to come within reach");
        var spot = PointOn(control.Owner)!.Value;
        Click(spot);
        Click(spot);
    }
}
