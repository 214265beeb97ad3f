/*
 * Builds the museum popup: a carousel of pedestals, and a panel of artifacts to put on the chosen
 * one. Build makes the popup and its room; Pedestal and Artifact are handed over as templates for
 * the repeated elements, while Collection is built once in place. Each behaviour is created before
 * its widgets, whose Wire calls then fill its fields. What must vanish while the panel is open is
 * gathered in HideIfPedestalDetailIsActive.
 */
using static Vellmoor.Definition.SpecialMaterialIdsEnum;

namespace Vellmoor.Content.Interface;

/// <summary>A long gallery to stroll down. A chosen pedestal steps to the left, and the collection opens beside it.</summary>
internal static class MuseumPopupTemplate
{
    private const float PedestalWidth = 380;
    /// <summary>
    /// The 984 wide panel has 856 left after 46 of padding and 18 of inset on each side. Three
    /// cells take 810 of it, so little is left for wider ones.
    /// </summary>
    private const float CellWidth = 270;
    private const float CellHeight = 176;

    /// <summary>How far the wall reaches past each side of the frame, and so how far it drifts.</summary>
    private const float WallOverhang = 200;

    public static Widget Build()
    {
        var popup = new MuseumPopupBehaviour { PedestalElementPrefab = new(Pedestal) };
        // Its right edge is pinned 80 to the left of its parent's left edge, so it stands before
        // the first pedestal, and IgnoreLayout keeps it from taking a place in the row.
        var welcome = Kit.Notice(
            "museum",
            "Welcome!",
            "Find all the pieces of an artifact and put it on show. Visitors will pay to see it.",
            430)
            .At(Anchor.Left, Anchor.Right, -80, 20).IgnoreLayout().WireInto(popup.HideIfPedestalDetailIsActive);
        var gallery = Kit.Carousel(popup, PedestalWidth, gap: 30, welcome).Wire(out ScrollView scroll);
        popup.SnapScroll.CustomSnapPosition = 370;

        // The back button shares the top left corner with the purse. It starts inactive, and the
        // purse is among the things hidden while the detail is open, so that the two can take
        // turns.
        return Kit.Room(
            popup,
            "Museum",
            Kit.Scenery("Rooms/museum").Inset(-WallOverhang, 0)
                .With(new MuseumBackgroundParallaxBehaviour { ScrollRect = scroll }),
            gallery,
            Kit.Purse(FAME).At(Anchor.TopLeft, 52, -32).Wire(out popup.PlayerInfoPanel)
                .WireInto(popup.HideIfPedestalDetailIsActive),
            Collection().Wire(out popup.PedestalDetail),
            Kit.IconButton("back").At(Anchor.TopLeft, Theme.Margin, -Theme.Margin).Inactive().Wire(out popup.BackToMuseumButton));
    }

    private static Widget Pedestal()
    {
        var pedestal = new MuseumPedestalElementBehaviour
        {
            MainButton = new Button { PressedScale = 0.97f },
            MainCanvasGroup = new AlphaGroup(),
            PedestalImageOffset = 70,
            PedestalImageSelectedScale = 1.25f,
            PedestalImageAnimationTime = 0.3f,
        };
        var vacancy = Kit.Stack(
            "Vacancy",
            OnCushion(Kit.Stack("Invitation", Kit.Icon("plus", 110).With(new Animator(Motions.Pulse))).Sized(200)),
            OnPlaque(Kit.Note("Your find\nhere")));
        // The vacancy shows when neither artifact nor lock is active: an unlocked pedestal without
        // a find. The lambda reads the fields when it is run, which matters because LockOverlay is
        // wired further down in this same expression.
        var exhibit = Kit.Stack(
            "Exhibit",
            Kit.Picture("Rooms/pedestal").Sized(PedestalWidth, 640).At(Anchor.Bottom, 0, 30),
            OnCushion(Kit.Hovering(Kit.Picture().Wire(out pedestal.ArtifactImage), 250)),
            Kit.Placeholder(vacancy, () => !pedestal.ArtifactImage.Owner.IsActiveSelf && !pedestal.LockOverlay.IsActiveSelf),
            OnPlaque(Kit.Heading("", Theme.SmallText)).Wire(out pedestal.TitleText),
            Kit.MaterialAmount(56).At(Anchor.Bottom, 0, 104).Wire(out pedestal.MaterialInfo),
            Lock(pedestal).Wire(out pedestal.LockOverlay),
            Kit.Plate(Kit.Outlined("Finish quests for more fame!", Theme.SmallText).Inset(20, 8)).Sized(340, 112)
                .At(Anchor.Bottom, 0, 620).With(new View { HideDuration = 2 }).Inactive().Wire(out pedestal.LockedInfoText));
        // With the pivot at the foot, the growth to 1.25 goes upwards and the pedestal keeps
        // standing on the floor.
        exhibit.Pivot = Anchor.Bottom;
        return Kit.Stack(
            "Pedestal",
            pedestal,
            pedestal.MainButton,
            pedestal.MainCanvasGroup,
            exhibit.Wire(out pedestal.PedestalImage))
            .Wide(PedestalWidth);

        // Vacancy and exhibit share this height, so the invitation stands where the artifact
        // would.
        static Widget OnCushion(Widget thing) => thing.At(Anchor.Bottom, 0, 366);

        static Widget OnPlaque(Widget text) => text.Sized(220, 84).At(Anchor.Bottom, 0, 176);
    }

    /// <summary>
    /// The sheet spans 290 to 590, which leaves the notice at 620 clear above it. The fame amount
    /// at 184 falls on the title's plaque, which begins at 176.
    /// </summary>
    private static Widget Lock(MuseumPedestalElementBehaviour pedestal) => Kit.Stack(
        "Lock",
        Kit.Picture("Rooms/dust-sheet").Sized(320, 300).At(Anchor.Bottom, 0, 290),
        Kit.Icon("lock", 110).At(Anchor.Bottom, 0, 380),
        Kit.MaterialAmount(68, "Materials/fame").At(Anchor.Bottom, 0, 184).Wire(out pedestal.RequiredFameText));

    private static Widget Collection()
    {
        var detail = new MuseumPedestalDetailBehaviour
        {
            PedestalDetailCanvasGroup = new AlphaGroup(),
            AnimationTime = 0.25f,
            ArtifactElementPrefab = new(Artifact),
            EmptyArtifactElementPrefab = new Template(
                () => Kit.Stack("Unfound", Kit.Outline(Theme.Tan, 4), Kit.Heading("?", Theme.HugeText, Theme.Tan))),
        };
        var empty = Kit.Column(
            Kit.Icon("shovel", 180),
            Kit.Text("No artifacts yet.\nTheir pieces lie buried all over the moor.", color: Theme.SoftInk));
        // Grid and empty notice lie in the same well, both active as built. No test hides the
        // notice, as one does the pedestal's vacancy, so switching it is left to the code that
        // holds EmptyPanelText.
        return Kit.Panel(
            detail,
            detail.PedestalDetailCanvasGroup,
            new ColumnLayout { Spacing = 14, Padding = new Insets(46, 46, 46, 50) },
            Kit.Well(
                Kit.Grid(CellWidth, CellHeight, columns: 3).Inset(18).Wire(out detail.ContentRoot),
                empty.Wire(out detail.EmptyPanelText))
                .Flexible(),
            Kit.Row(
                Kit.Button("Remove", Theme.Danger).Wire(out detail.RemoveArtifactButton),
                Kit.Button("Ok").Wire(out detail.OkButton)))
            .Named("Collection").Sized(984, 824).At(Anchor.BottomRight, -24, 16);
    }

    private static Widget Artifact()
    {
        var cell = new MuseumArtifactElement { MainButton = new Button() };
        // The selection is the first widget so that it lies behind the artifact. The gain and the
        // shard count both take a strip 110 wide at the right and would overlap if shown together.
        return Kit.Card(
            cell,
            cell.MainButton,
            Kit.Stack("Selection", Kit.Raised(Theme.Gold.Lighten(0.4f)), Kit.Icon("check", 56).At(Anchor.TopRight, -12, -10))
                .Wire(out cell.Selection),
            Kit.Artifact().Sized(140).At(Anchor.Left, 12, 4).Wire(out cell.ArtifactImage),
            Kit.Column(0, Kit.Picture().Sized(52).Wire(out cell.GainImage), Kit.Outlined().OneLine().Wire(out cell.GainAmount))
                .Sized(110, 100).At(Anchor.BottomRight, -8, 12).Wire(out cell.GainAmountInfo),
            Kit.Heading("", Theme.BodyText, Theme.SoftInk).OneLine().Wide(110).At(Anchor.Right, -10)
                .Wire(out cell.ShardsCountText),
            Kit.Chip("New", Theme.Danger).At(Anchor.TopLeft, -10, 12).Turned(8).Wire(out cell.NewNotification)).Named("Artifact");
    }
}
