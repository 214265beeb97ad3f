using static Vellmoor.Tests.State.StateDefinitions;

namespace Vellmoor.Tests.State;

/// <summary>The device's clock is the game's: it may be set wrong, and put right again.</summary>
public sealed class ClockTests : StateTest
{
    private const int FirstTrailer = 1, LaterPuzzle = 2;
    private static readonly TimeSpan Year = TimeSpan.FromDays(365);

    private static (int Museum, int Sign, int Trailer) Charges =>
        (Camp.Museum.ChargeCount, Camp.Sign.ChargeCount, Camp.GetCampTrailer(FirstTrailer)!.ChargeCount);

    private static bool LaterPuzzleWaits => Puzzles.GetPuzzleChallange(LaterPuzzle)!.IsWaitingForStart();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClockThatWasAheadHoldsNoTimerBackAndPaysNothingTwice(bool isPutRightWhileClosed)
    {
        PlayAYearAhead();
        Assert.Contains(Shop.Offers, offer => offer.Session.GeneratedAt > Now.AddHours(-1));
        if (isPutRightWhileClosed)
            Restart(() => Game.Time.AdjustTime(Game.Time.GetUtcNow() - Year));
        else
            Game.MoveClock(-Year);

        Game.Run(10);
        double energy = Held(Energy);
        Assert.InRange(energy, 40, 41);
        Assert.Equal((0, 0, 0), Charges);
        Assert.InRange(Player.GetNextFreeEnergyAvailableFrom(), Now.AddSeconds(1), Now.AddSeconds(300));
        Assert.InRange(Player.NextRateBoxAt, Now.AddDays(29), Now.AddDays(30));
        Assert.All(Shop.Offers, offer => Assert.InRange(offer.Session.GeneratedAt, DateTime.MinValue, Now));
        Assert.True(LaterPuzzleWaits);

        // Ten minutes later, as many as ten minutes give: energy at 120 an hour, a charge of the museum every 600 s, of the
        // sign every 300 s, and of the trailer every 60 s up to its five.
        Game.MoveClock(TimeSpan.FromMinutes(10));
        Game.Run(10);
        Assert.InRange(Held(Energy) - energy, 20, 21);
        Assert.Equal((1, 2, 5), Charges);
        Assert.True(Player.IsFreeEnergyAvailable(Now));

        // The next daily puzzle waits its day from now.
        Game.MoveClock(TimeSpan.FromDays(1));
        Assert.False(LaterPuzzleWaits);
    }

    /// <summary>With the clock a year ahead, the game pays what is due and starts every timer anew from there.</summary>
    private void PlayAYearAhead()
    {
        Camp.GetCampTrailer(FirstTrailer)!.Level = 1;
        Game.MoveClock(Year);
        Game.Run(10);
        new CampChargeMuseumCommand(0, null);
        new CampChargeSignCommand(0, null);
        new CampChargeTrailerCommand(FirstTrailer, 0, null);
        new ResetFreeEnergyTimerCommand();
        new RateBoxClosedCommand(RateBoxClosedCommand.Answer.No);
        Puzzles.AddNewPuzzleChallage(LaterPuzzle);
        AppContext.Services.ShopService.UpdateOffers(Now);
        Give(Energy, (int)-Held(Energy) + 40);
    }
}
