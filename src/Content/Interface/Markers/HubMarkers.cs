/*
 * Builds the widget trees for two kinds of hub marker. In each, the behaviours are created first,
 * because Wire writes parts into their fields while the tree is still being put together, and
 * Point then joins behaviour and parts. Wire throws a ContentException when it finds no part of
 * the field's type, so a changed tree must still hold one.
 */
using static Vellmoor.Content.Interface.MarkerScreens;

namespace Vellmoor.Content.Interface;

/// <summary>The markers over the camp's buildings and the map's locations.</summary>
internal static class HubMarkers
{
    /// <summary>A building's marker stands on the ground, and its signs float this high: still before the building.</summary>
    private const float RoofHeight = 76;

    /// <summary>Taps pass through it to the building.</summary>
    public static Widget CampBuilding()
    {
        var marker = new CampComponentMarkerBehaviour { ChargeMaterialInfoPrefab = new(Charge) };
        var signs = Kit.Row(
            8,
            Kit.Picture("Kit/badge").Named("Hint").Sized(72).With(new Animator(Motions.Pulse), new GameNotificationBehaviour())
                .Wire(out marker.GameNotification),
            Kit.Medallion(76, Theme.Confirm, Kit.Icon("arrow-up", 50).At(Anchor.Center, 0, 4)).Named("Upgrade")
                .Wire(out marker.UpgradeHolder),
            Kit.Row(8).Named("Charges").Wire(out marker.ChargeMaterialHolder));
        // The bob moves Float by 0 to 16 while the height sits on its child, so the two add up and
        // the signs ride between 76 and 92.
        return Point(marker,
            Kit.Stack("Float", new Animator(Motions.Bob), signs.Fit().At(Anchor.Bottom, 0, RoofHeight)).Untouchable());
    }

    public static Widget MapLocation()
    {
        // Top goes on the stars and bottom on the plate, and the root behaviour holds these same
        // two instances.
        var top = new MapLocationTopMarker();
        var bottom = new MapLocationBottomMarker();
        // The tick ignores the row layout, so it sits on the corner without taking a place beside
        // the name.
        var plate = Kit.Stack(
            "NamePlate",
            new Button(),
            Kit.Raised(Theme.Teal, lip: 6),
            new RowLayout { Spacing = 12, Padding = new Insets(18, 0, 18, 6) },
            bottom,
            Kit.Outlined("", Theme.SmallText).OneLine().Wire(out bottom.LocationText),
            Kit.MaterialAmount(46, "Materials/chest-wooden").Wire(out bottom.ChestMaterialInfo),
            Kit.Icon("check", 44).At(Anchor.TopRight, Anchor.Center, -12, -10).IgnoreLayout().Wire(out bottom.DoneTickMark));
        return Point(
            new MapLocationMarkerBehaviour { TopMarker = top, BottomMarker = bottom },
            plate.Tall(68).FitWidth().At(Anchor.Top, 0, -118).Wire(out bottom.Button).Wire(out bottom.BackgroundImage),
            Kit.RankStars(52).With(top).At(Anchor.Bottom, 0, -126).Wire(out top.LevelRank));
    }

    /// <summary>
    /// The badge starts inactive, and the behaviour reaches it through NotificationIcon.
    /// </summary>
    private static Widget Charge()
    {
        var charge = new MaterialInfoWithNotificationBehaviour();
        return Kit.MaterialCard(104, charge).With(Kit.Badge(40).WithView().Inactive().Wire(out charge.NotificationIcon));
    }
}
