/*
 * Gathers a room's renderers into lists, then derives materials, foldable walls and static flags
 * from them. InitRoom drives it: it empties and refills this module's lists, runs the same set-up
 * on its slaves, and appends their lists to its own. Only then do the later steps run, so they
 * work on the merged renderers, and this module's choices are written over those of a slave. The
 * walks share DynamicGoList and must run one after another. Without a RoomRoot, the lists stay as
 * they were.
 */
namespace Vellmoor.Rendering;

// The room set-up, which a designer runs once the room's meshes are in place.
public sealed partial class LevelRoomModule
{
    private const string KeepMaterialTag = "KeepMaterial";

    // The last entries of the work list that a walk looks into.
    private const int RoomWalkLimit = 3001;
    private const int WalkLimit = 1001;

    private readonly List<SceneObject> _roomObjects = [];
    private readonly List<SceneObject> DynamicGoList = [];

    /// <summary>
    /// The array is new at each read but holds the lists themselves, so clearing or filling through
    /// it changes the fields. InitRoom pairs two modules' arrays by position, so the order counts.
    /// </summary>
    private List<MeshRenderer?>[] RendererLists =>
    [
        RoomMeshRenderers, RoomMeshRenderers_Room, RoomMeshRenderers_Floors, RoomMeshRenderers_Walls,
        RoomAssetsMeshRenderers, RoomTilesMeshRenderers,
    ];

    /// <summary>Collects the renderers of the room and of its slaves, and sets their materials.</summary>
    public void InitRoom() => InitRoom([this]);

    private void InitRoom(HashSet<LevelRoomModule> visited)
    {
        if (RoomRoot is null)
            return;

        CollectRenderers(RoomRoot);
        // Add returns false for a module already in the shared set, so modules that name each
        // other are set up once and the recursion ends.
        foreach (var slave in Slaves.Where(visited.Add))
        {
            slave.InitRoom(visited);
            foreach (var (own, slaves) in RendererLists.Zip(slave.RendererLists))
                own.AddRange(slaves);
        }

        WallHideAble.AddRange(RoomMeshRenderers.OfType<MeshRenderer>()
            .Where(renderer => renderer.Owner.Name.Contains("Hide"))
            .Select(renderer => new HideAble { HideableGo = renderer.Owner, HideableMr = renderer }));
        SetUpMaterials();
        if (SetAllStatic)
            MarkStatic();
    }

    private void CollectRenderers(SceneObject root)
    {
        Array.ForEach(RendererLists, list => list.Clear());
        WallHideAble.Clear();
        _roomObjects.Clear();

        if (UseDynamicMaterialSolution)
        {
            // With sorting on, SortByName fills the three sorted lists and RoomMeshRenderers stays
            // empty.
            WalkOrComplain(root, RoomWalkLimit, UserMaterialFloorWallSorting ? SortByName : RoomMeshRenderers.Add);
        }
        else
        {
            // Consolidate later snaps these direct children to the grid. The dynamic branch leaves
            // the list empty.
            _roomObjects.AddRange(root.Children);
            RoomMeshRenderers.AddRange(root.RenderersBelow(levels: 3));
        }

        WalkOrComplain(RoomAssetRoot, WalkLimit, RoomAssetsMeshRenderers.Add);
        WalkOrComplain(RoomTilesRoot, WalkLimit, RoomTilesMeshRenderers.Add);
    }

    private void WalkOrComplain(SceneObject? root, int limit, Action<MeshRenderer> collect)
    {
        if (!Walk(root, limit, collect))
            Log.Error("too much interation");
    }

    /// <summary>Walks the hierarchy breadth first. False when it had to stop at the limit.</summary>
    private bool Walk(SceneObject? root, int limit, Action<MeshRenderer> collect)
    {
        DynamicGoList.Clear();
        if (root is not null)
            DynamicGoList.Add(root);
        // The list grows while it is read, which would make a foreach throw. With limit 1001 the
        // walk looks into entries 0 to 1001, the root being entry 0, and what it collected by then
        // is kept.
        for (var i = 0; i < DynamicGoList.Count; i++)
        {
            GetHierarchyObjects(DynamicGoList[i], collect);
            if (i == limit)
                return false;
        }

        return true;
    }

    private void GetHierarchyObjects(SceneObject parent, Action<MeshRenderer> collect)
    {
        foreach (var child in parent.Children)
        {
            // A skipped child is not queued either, so its whole subtree is left out.
            if (child.Name.Contains("Destroyed") || child.Name.Contains("Shadow"))
                continue;

            DynamicGoList.Add(child);
            if (child.Get<MeshRenderer>() is { } renderer)
                collect(renderer);
        }
    }

    private void SortByName(MeshRenderer renderer)
    {
        var (isFloor, isWall) = (renderer.Owner.Name.Contains("Floor"), renderer.Owner.Name.Contains("Wall"));
        if (!isFloor && !isWall)
            RoomMeshRenderers_Room.Add(renderer);
        if (isFloor)
            RoomMeshRenderers_Floors.Add(renderer);
        if (isWall)
            RoomMeshRenderers_Walls.Add(renderer);
    }

    private void SetUpMaterials()
    {
        var assigns = UpdateMaterials && !DontOverrideMaterialsOnAssets && Surfaces().Count() == 3;
        if (assigns)
        {
            foreach (var renderer in RoomMeshRenderers.OfType<MeshRenderer>())
                AssignMaterial(renderer);
        }

        if (UseDynamicMaterialSolution)
        {
            UpdateMaterials_DynamicSolution();
            return;
        }

        if (assigns)
            UpdateMaterialParameters();
        UpdateMaterialParameters_DontOverride();
    }

    private void AssignMaterial(MeshRenderer renderer)
    {
        var name = renderer.Owner.Name;
        if (renderer.Owner.Tag == KeepMaterialTag || name.Contains("CustomMat"))
            return;

        // Later matches win: a name with both Floor and Wall ends with RoomWallMaterial.
        renderer.Material = RoomMaterial;
        if (name.Contains("Floor"))
            renderer.Material = RoomFloorMaterial;
        if (name.Contains("Wall"))
            renderer.Material = RoomWallMaterial;
        if (name.Contains("ShadowCaster"))
            renderer.Material = ShadowCasterMaterial ?? renderer.Material;
        if (name.Contains("StaticShadow"))
            renderer.Material = FakeShadowMaterial ?? renderer.Material;
        if (name.Contains("DynamicShadow"))
        {
            renderer.Material = FakeShadowMaterial;
            // Only the light's direction is flattened: a forward of (0.6, -0.8, 0) gives a target
            // 0.6 along x at the object's own height, so the object turns without tilting.
            if (MainLightGo is not null)
                renderer.Owner.LookAt(renderer.Owner.Position + MainLightGo.Owner.Forward with { Y = 0 });
        }
    }

    private void MarkStatic()
    {
        foreach (var list in RendererLists)
        {
            // Writes false as well as true, so a repeated set-up also takes the flag off tiles and
            // tagged objects.
            foreach (var renderer in list.OfType<MeshRenderer>())
                renderer.IsStatic = list != RoomTilesMeshRenderers && renderer.Owner.Tag != KeepMaterialTag;
        }
    }
}
