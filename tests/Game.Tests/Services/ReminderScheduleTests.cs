/*
 * Checks that reminders are keyed by id, are stored across a reboot and can be scheduled although
 * the stored file is unreadable.
 */
namespace Vellmoor.Tests;

public sealed class ReminderScheduleTests
{
    [Fact]
    public void RemindersAreReplacedAndCancelledByIdAndOutliveTheRunAndABrokenFile()
    {
        using var game = TestGame.WithScene(() => []);
        File.WriteAllText(Path.Combine(game.DataFolder, "reminders.json"), "{ broken");

        PushNotificationManager.SendNotification(10, "Title", "replaced", 1);
        PushNotificationManager.SendNotification(10, "Title", "cancelled", 2);
        // Reuses id 1, so this replaces the first reminder; with id 2 cancelled, one is left.
        PushNotificationManager.SendNotificationRepeat(60, 30, "Title", "kept", 1);
        PushNotificationManager.CancelNotification(2);
        game.Reboot();

        Assert.Equal([new Reminder(1, Clock.UtcNow.AddSeconds(60), 30, "Title", "kept")], ServiceProviders.Reminders.Pending);
    }
}
