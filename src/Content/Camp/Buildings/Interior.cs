/*
 * Sets up a lit room to go inside a building's model. Lit gives the room a material of its own,
 * hangs the wall, the exhibits and the light's anchors under one object, and hands them to a
 * CampRoomModule. The module is started last, once it has everything.
 */
using Vellmoor.Content.Art;

namespace Vellmoor.Content.Camp;

/// <summary>What is seen through a building's open front. It keeps its own warm light, whatever the weather outside.</summary>
internal static class Interior
{
    /// <param name="sweep">How far to either side the lamp wanders.</param>
    public static SceneObject Lit(Mesh wall, Mesh exhibits, Color lamp, float sweep)
    {
        // A copy, so that clearing the texture leaves the shared Materials.Lit as it is.
        var material = Materials.Lit.Copy("Interior");
        material.SetTexture("_BakedShadowTexture", null);

        var interior = new SceneObject("Interior");
        // The nested braces without "new" fill objects the module already holds, so these must
        // exist once it is constructed. The curve peaks halfway through the duration of 7, which
        // puts the far end at 3.5.
        var module = interior.Add(new CampRoomModule
        {
            UpdateMaterials = true,
            UpdateInRuntime = true,
            RoomRoot = interior.AddChild(new SceneObject("Room") { Rig.Part("RoomWall", wall) }),
            InteriorAssetsRoot = interior.AddChild(new SceneObject("Assets") { Rig.Part("Exhibits", exhibits, material) }),
            RoomMaterial = material,
            RoomFloorMaterial = material,
            RoomWallMaterial = material,
            FakeLightProps =
            {
                FakeLight = Spot("Lamp", 0),
                Range = 2.5f,
                Intensity = 0.5f,
                Color = lamp,
                AmbientColor = 0xB0A090,
            },
            LightingProperties =
            {
                MainLight = interior.AddChild(new SceneObject("Key") { LocalEulerAngles = new Vector3(35, 30, 0) }),
                SunColor = 0x665C48,
                SunContraColor = Color.Black,
                SunAddColor = Color.Black,
            },
            LightAnimation =
            {
                UsePositionAnimation = true,
                PositionA = Spot("Left", -sweep),
                PositionB = Spot("Right", sweep),

                // There and back, so that the lamp never jumps.
                PositionCurve = Curve.Smooth((0, 0), (0.5f, 1), (1, 0)),
                PositionDuration = 7,
            },
        });
        module.InitRoom();
        return interior;

        // The lamp and both ends of its path share height and depth, so they differ only sideways.
        SceneObject Spot(string name, float x) => interior.AddChild(new SceneObject(name).Placed(x, 1.3f, -1.4f));
    }
}
