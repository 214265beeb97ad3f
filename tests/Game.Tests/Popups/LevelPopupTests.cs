/*
 * Tests the popups that level objects open: a talk, a sign and a combination lock. All three lead
 * to the same visible effect, a door that becomes walkable, so IsDoorOpen tells whether the object
 * has acted. The door must stay shut while the popup is up and open after it has closed. Taps and
 * drags are aimed at screen positions, as a player's would be.
 */
namespace Vellmoor.Tests;

public sealed class LevelPopupTests : PopupTest
{
    private bool IsDoorOpen => Game.Find<LevelDoorBehaviour>("door").IsWalkable();

    [Fact]
    public void ATapCompletesThePageThenTurnsItAndTheLastEndsTheTalk()
    {
        Game.Tap("wren");
        var speech = Game.WaitForPopup<SpeechPopup>();
        // The text is still being revealed, so the first tap should complete this page instead of
        // turning it.
        Assert.True(speech.SpeechText.Revealed < 1);

        TapAnywhere();
        Assert.Equal(
            ("Bring me this.", 1f, "x3"),
            (speech.SpeechText.Text, speech.SpeechText.Revealed, speech.MaterialText.Text));
        Assert.True(speech.MaterialHolder.IsActive);

        TapAnywhere();
        Assert.Equal(("Right away!", AssetManager.GetNpcSprite(1)), (speech.SpeechText.Text, speech.NpcImage.Sprite));
        Assert.False(speech.MaterialHolder.IsActive || IsDoorOpen);

        Game.Run(1);
        // Remembered because the taps that end the talk must not also send the player walking to
        // the middle of the screen.
        var stand = Game.PlayerTile;
        TapAnywhere();
        TapAnywhere();
        Game.RunUntilIdle();
        Assert.Equal((false, true, stand), (speech.IsOpen, IsDoorOpen, Game.PlayerTile));
    }

    [Fact]
    public void ASignActsOnceItIsPutAway()
    {
        Game.Tap("sign");
        Assert.Equal("Mind your head.", Game.WaitForPopup<SignPopup>().Text.Text);
        Assert.False(IsDoorOpen);

        TapAnywhere();
        Game.RunUntilIdle();

        Assert.True(IsDoorOpen);
    }

    [Theory]
    [InlineData(1 / 3f, 9)]
    [InlineData(1 / 5f, 0)]
    [InlineData(-1 / 3f, 1)]
    [InlineData(-1 / 5f, 0)]
    [InlineData(-2f, 2)]
    public void ADraggedWheelSettlesOnADigit(float labelsUp, int digit)
    {
        // A third of a label is enough to move on to the neighbour, while a fifth falls back.
        // Dragging up lowers the digit, so from 0 it wraps round to 9; dragging down by two labels
        // gives 2.
        var wheel = Wheels(OpenLock())[0];
        wheel.SetToNumber(0);

        Drag(wheel, labelsUp);

        // Exactly one label may rest at the centre, and it must show the digit that the wheel
        // reports.
        var centred = wheel.Owner.GetAllInChildren<CombinationLockNumberBehaviour>()
            .Single(label => Math.Abs(label.Height) < 0.1f);
        Assert.Equal((digit, digit), (wheel.GetActualNumber(), centred.GetNumber()));
    }

    [Fact]
    public void OnlyTheRightCodeOpensTheLockAndItThenShowsItsSolution()
    {
        var popup = OpenLock();
        // The code the lock starts with is wrong, so confirming it must only light the red glow.
        Game.Tap(popup.ConfirmButton);
        Assert.True(popup.GlowRedImage.Owner.IsActive);

        foreach (var (wheel, digit) in Wheels(popup).Zip([9, 0, 7]))
        {
            // Dragging down by one label raises the digit by one. Nine turns reach any digit, so
            // the limit of ten ends the loop if a wheel is stuck.
            for (int turns = 0; turns < 10 && wheel.GetActualNumber() != digit; turns++)
                Drag(wheel, labelsUp: -1);
        }

        Game.DoubleTap(popup.ConfirmButton);
        // Turns a wheel after the right code was accepted; the lock must still open and later show
        // 907.
        Drag(Wheels(popup)[0], labelsUp: 1);
        // For a moment the solved lock stays up without a close button, and the door waits until
        // it is gone.
        Assert.Equal((true, false, false), (popup.IsOpen, popup.CloseButtons[0]!.Owner.IsActive, IsDoorOpen));
        Game.Run(3);
        Assert.Equal((false, true), (popup.IsOpen, IsDoorOpen));

        popup = OpenLock();
        Assert.Equal(("907", false), (CombinationLockPopup.GetCombination(), popup.ConfirmButton.Owner.IsActive));
    }

    private static List<CombinationLockBehaviour> Wheels(CombinationLockPopup popup) =>
        [.. popup.Owner.GetAllInChildren<CombinationLockBehaviour>()];

    private void TapAnywhere() => Game.Click(Display.Size / 2);

    private CombinationLockPopup OpenLock()
    {
        Game.Tap("dial");
        var popup = Game.WaitForPopup<CombinationLockPopup>();
        Game.Run(0.3f);
        return popup;
    }

    private void Drag(CombinationLockBehaviour wheel, float labelsUp)
    {
        var from = wheel.Widget.ScreenCenter;
        // The label height is in canvas units, so the canvas scale turns it into screen pixels: a
        // height of 100 at scale 2 makes one label 200 pixels.
        Game.Drag(from, from + new Vector2(0, labelsUp * wheel.SizeHeightBarNumber * wheel.Widget.Canvas!.ScaleFactor));
        // Gives the wheel time to settle on a digit before anyone reads it.
        Game.Run(0.4f);
    }
}
