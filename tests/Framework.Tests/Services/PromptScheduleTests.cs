/*
 * Checks a schedule of prompts that is stored between program starts. Each call of Start is a
 * fresh sandbox over the same folder, with its own session count and clock, so the calls must stay
 * in this order.
 */
using Quendra.Services;

namespace Palvane.Framework.Tests;

public class PromptScheduleTests
{
    [Fact]
    public void Prompts_come_by_schedule_over_several_starts_until_one_is_accepted()
    {
        using var folder = new TempFolder();
        Assert.Null(Start(folder, sessions: 2, minute: 0));
        Assert.Equal(3, Start(folder, sessions: 5, minute: 1));
        // Session 12 is past trigger 10, but 30 - 1 = 29 minutes since the last prompt are fewer
        // than 60. At minute 100 the same trigger gets through.
        Assert.Null(Start(folder, sessions: 12, minute: 30));
        Assert.Equal(10, Start(folder, sessions: 13, minute: 100));
        Assert.Equal(16, Start(folder, sessions: 16, minute: 200));
        // The trigger is 16 + 5 = 21, although the session is already 23. Accepting it ends the
        // schedule for good.
        Assert.Equal(21, Start(folder, sessions: 23, minute: 300, accepts: true));
        Assert.Null(Start(folder, sessions: 99, minute: 999));
    }

    /// <returns>The trigger of the prompt that this start showed.</returns>
    private static int? Start(TempFolder folder, int sessions, int minute, bool accepts = false)
    {
        int? shown = null;
        Sandbox.Run(
            folder,
            host =>
            {
                host.Calendar.Now += TimeSpan.FromMinutes(minute);
                // The collection built here counts at the first start; later ones go on from the
                // stored state.
                var schedule = QueuedNotificationCollection.LoadOrCreate(
                    new QueuedNotificationCollection
                    {
                        StoreKey = "Rating",
                        Notifications = [new(3, isDynamicallyCreated: false), new(10, isDynamicallyCreated: false)],
                        ThenAfter = 5,
                        MinimumMinutesBetween = 60,
                    }
                );
                if (schedule.GetNotification(sessions) is { } prompt)
                {
                    shown = prompt.TriggerValue;
                    prompt.Activate();
                    // An activated prompt holds back further ones until it is consumed.
                    Assert.Null(schedule.GetNotification(sessions));
                    schedule.ConsumeQueuedNotification(prompt, accepts, disableFurtherShows: false);
                }
            }
        );
        return shown;
    }
}
