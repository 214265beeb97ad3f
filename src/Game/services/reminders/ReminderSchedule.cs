using System.Text.Json;

namespace Vellmoor.Managers;

/// <summary>One pending reminder. A repeat interval of 0 means once; a badge number of -1 leaves the badge alone.</summary>
public sealed record Reminder(
    int Id, DateTime DueAt, int RepeatSeconds, string Title, string Text,
    string? UserData = null, string? Profile = null, int BadgeNumber = -1);

/// <summary>How reminders are to be delivered and numbered.</summary>
public sealed record ReminderChannel(bool GameHandlesReceived = false, int StartId = 0, bool IncrementsIds = false);

/// <summary>The pending reminders, at most one for each id, kept in a file in the data folder.</summary>
public sealed class ReminderSchedule(string folder)
{
    private readonly JsonFile<Stored> _file = new(Path.Combine(folder, "reminders.json"));

    public ReminderChannel Channel { get; private set; } = new();

    public IReadOnlyList<Reminder> Pending => Read().Reminders;

    public void Initialize(ReminderChannel channel) => Channel = channel;

    /// <summary>Adds the reminder in place of any other with its id.</summary>
    public void Schedule(Reminder reminder) => Write([.. Without(reminder.Id), reminder]);

    public void Cancel(int id) => Write([.. Without(id)]);

    private IEnumerable<Reminder> Without(int id) => Pending.Where(reminder => reminder.Id != id);

    // Reminders are set just before the game saves on leaving, so a bad file must never get in the way.
    private Stored Read()
    {
        try
        {
            return _file.Read();
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"The reminder schedule cannot be read: {exception.Message}");
            return new Stored();
        }
    }

    private void Write(List<Reminder> reminders)
    {
        try
        {
            _file.Write(new Stored { Channel = Channel, Reminders = reminders });
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"The reminder schedule cannot be written: {exception.Message}");
        }
    }

    private sealed class Stored
    {
        public ReminderChannel Channel { get; init; } = new();

        public List<Reminder> Reminders { get => field ?? []; init; }
    }
}
