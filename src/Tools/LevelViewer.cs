using SkiaSharp;
using Vellmoor.Desktop;

namespace Vellmoor.Tools;

/// <summary>Looks round a level with a free camera, and draws what the editor would.</summary>
public sealed class LevelViewer : Component
{
    private const string Controls = " - drag pans, the wheel zooms, Q and E turn, Enter changes the drawings";

    private RtsPlayerCamera _camera = null!;
    private View _view;

    private enum View
    {
        Drawings,
        WithoutLabels,
        EditorTiles,
        Plain,
    }

    /// <returns>The process's exit code.</returns>
    public static int Run(string file, bool isPlayed)
    {
        using (var bench = new Workbench(file))
            bench.Build();

        var dataFolder = Directory.CreateTempSubdirectory("vellmoor-tools-");
        var viewer = new LevelViewer();
        var exitCode = DesktopHost.Run(new HostOptions
        {
            Title = Path.GetFileName(file) + (isPlayed ? "" : Controls),
            CreateAssets = () => Workbench.CreateCatalog(file),
            DataFolder = dataFolder.FullName,
            BeforeBoot = (Action)LevelSandbox.SkipIntro + (isPlayed ? null : viewer.JoinFirstLevel),
            Overlay = viewer.PaintDrawings,
        });
        dataFolder.Delete(recursive: true);
        return exitCode;
    }

    /// <summary>Takes the level from the player: no taps, no interface, and every room shown.</summary>
    public static void TakeOverLevel()
    {
        AppContext.LevelManager!.Enabled = false;
        Scenes.FindAll<Canvas>().ForEach(canvas => canvas.Enabled = false);
        foreach (var room in Scenes.FindAll<LevelRoomBehaviour>(includeInactive: true))
        {
            room.Content.IsVisible = true;
            room.RefreshVisibility();
        }
    }

    protected override void OnStart()
    {
        TakeOverLevel();
        var helper = Scenes.FindAll<LevelHelper>()[0];
        _camera = FreeCameraOver(new Vector3(helper.LevelWidth - 1, 0, helper.LevelHeight - 1) / 2);
        Owner.Add(_camera.Owner);
    }

    private static RtsPlayerCamera FreeCameraOver(Vector3 middle)
    {
        var rig = new SceneObject("Free camera") { LocalPosition = middle };
        var root = rig.AddChild(new SceneObject("Root") { LocalEulerAngles = new Vector3(90, 0, 0) });
        var pan = root.AddChild(new SceneObject("Pan"));

        // The pan object moves in its own x and y, so the root lays it flat and its child stands the camera up again.
        var upright = pan.AddChild(new SceneObject("Upright") { LocalEulerAngles = new Vector3(-90, 0, 0) });
        var angle = upright.AddChild(new SceneObject("Angle"));
        var view = angle.AddChild(new SceneObject("Camera") { LocalPosition = new Vector3(0, 0, -14) });
        return rig.Add(new RtsPlayerCamera
        {
            CameraRootGO = root,
            CameraPanGO = pan,
            CameraAngleGO = angle,
            MainCamera = view.Add(new Camera { Priority = 100 }),
            Distance = view.LocalPosition.Z,
            CameraMinMaxDistance = new Vector2(5, 32),
            CameraDistanceStep = 3,
            FovMinMax = new Vector2(45, 60),
            AngleMinMax = new Vector2(50, 75),
        });
    }

    protected override void OnUpdate()
    {
        // The camera starts out for touch, which would leave the wheel and the keys dead.
        _camera.UseTouches = false;
        if (!Input.WasKeyPressed(Key.Enter))
            return;

        _view = _view == View.Plain ? View.Drawings : _view + 1;
        var editor = Scenes.FindAll<LevelEditor>()[0];
        editor.ShowEditorTiles(_view == View.EditorTiles);
        editor.ShowGeneratedAssets(_view != View.EditorTiles);
        editor.ShowOverrideAssets(_view != View.EditorTiles);
    }

    /// <summary>Paints the editor's drawings of the current view over the picture.</summary>
    public void PaintDrawings(SKCanvas canvas) => GizmoPainter.Paint(canvas, Sketch());

    private GizmoSketch Sketch()
    {
        var sketch = IsRunning && _view != View.Plain ? Gizmos.Collect() : new GizmoSketch();
        if (_view != View.Drawings)
            sketch.Texts.Clear();

        return sketch;
    }

    private void JoinFirstLevel() => Scenes.Loaded += scene =>
    {
        if (Owner is null && scene.Name.EndsWith(Constants.LEVEL_SCENE_GRAPHICS_POSTFIX, StringComparison.Ordinal))
            scene.Add(new SceneObject("Level viewer") { this });
    };
}
