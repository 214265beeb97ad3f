/*
 * Works out when the player should be reminded of full energy and of the daily puzzle, and hands
 * the result to the reminder service. Each reminder is rebuilt from scratch: the old one is
 * cancelled by its id, the conditions are checked against the models, and a new one is scheduled
 * only if they hold. Waits are passed along in seconds and become a UTC moment only when the
 * reminder is created.
 */
namespace Vellmoor.Managers;

/// <summary>The ids of the local reminders.</summary>
public static class NotificationId
{
    /// <summary>
    /// The ids must differ, since scheduling and cancelling both go by id and one reminder would
    /// otherwise displace the other.
    /// </summary>
    public const int NOTIFICATION_ENERGY_REGENERATION_FULL_ID = 1;
    public const int NOTIFICATION_DAILY_PUZZLE_CHALLANGE_IS_READY_ID = 2;
}

/// <summary>Schedules the reminders that call the player back after leaving the game.</summary>
public static class PushNotificationManager
{
    private const string Title = "Vellmoor";
    private const string EnergyFullText = "Your energy is full - get adventuring!";
    private const string DailyPuzzleText = "A new daily puzzle is ready for you!";
    private const int EnergyReminderSeconds = 8 * 60 * 60;
    private const int DailyPuzzleReminderSeconds = 2 * 60 * 60;

    public static void RegisterChannel() =>
        ServiceProviders.Reminders.Initialize(new ReminderChannel(GameHandlesReceived: false, StartId: 0, IncrementsIds: false));

    public static void SetSheduledNotifications()
    {
        // The game can be left before it has built its world.
        if (AppContext.Models is null)
            return;

        SetEnergyRegenerationFullNotification();
        SetDailyPuzzleChallangeIsReadyNotification();
    }

    public static void SendNotification(int secondsFromNow, string titleText, string text, int notificationId) =>
        SendNotificationRepeat(secondsFromNow, repeatInterval: 0, titleText, text, notificationId);

    public static void SendNotificationRepeat(
        int secondsFromNow, int repeatInterval, string titleText, string text, int notificationId)
    {
        var dueAt = Clock.UtcNow.AddSeconds(secondsFromNow);
        ServiceProviders.Reminders.Schedule(new Reminder(notificationId, dueAt, repeatInterval, titleText, text));
    }

    public static void CancelNotification(int notificationId) => ServiceProviders.Reminders.Cancel(notificationId);

    private static void SetEnergyRegenerationFullNotification()
    {
        const int id = NotificationId.NOTIFICATION_ENERGY_REGENERATION_FULL_ID;
        // Cancelled before the checks, so that an early return also removes a reminder left from
        // an earlier call.
        CancelNotification(id);

        // Without regeneration there is nothing to wait for.
        var camp = AppContext.Models.CampModel;
        if (camp.CalculateEnergyRegenerationGain(seconds: 1) <= 0)
            return;

        // Eight hours is the least wait as well as the repeat interval: energy full in 3 hours
        // gives 28800 seconds, in 10 hours 36000.
        var secondsToFull = camp.GetTimeToFullEnergyRegeneration();
        SendNotificationRepeat(AtLeast(EnergyReminderSeconds, secondsToFull), EnergyReminderSeconds, Title, EnergyFullText, id);
    }

    private static void SetDailyPuzzleChallangeIsReadyNotification()
    {
        const int id = NotificationId.NOTIFICATION_DAILY_PUZZLE_CHALLANGE_IS_READY_ID;
        CancelNotification(id);

        if (AppContext.Models.PuzzleChallangeModels.GetActualPuzzleChallange() is not { } challenge)
            return;

        var definition = AppContext.Definitions.GetDailyPuzzleChallangeDefinition(challenge.GetId());
        if (definition is null || AppContext.Models.LevelsModelReadOnly.IsVisitedAnyLevelInLocation(definition.LocationId))
            return;

        // The start is compared with server time, and only the difference is later added to the
        // local clock. A start already past gives a negative number, which AtLeast raises to two
        // hours (7200).
        var secondsToStart = (challenge.GetTimerTime() - AppContext.ServerTime).TotalSeconds;
        SendNotification(AtLeast(DailyPuzzleReminderSeconds, secondsToStart), Title, DailyPuzzleText, id);
    }

    /// <summary>
    /// The upper bound keeps the cast within the range of int; a fraction of a second is cut off.
    /// </summary>
    private static int AtLeast(int minimum, double seconds) => (int)Math.Clamp(seconds, minimum, int.MaxValue);
}
