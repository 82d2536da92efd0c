/*
 * Follows repair order messages from the moment they fall due until they are handled. The design
 * count on the player record decides which orders have a message, MessagesManager builds the
 * messages and moves their states on, and the record stores them. Two sandboxes on one folder
 * stand for two starts of the game, so states must pass through the save.
 */
namespace Palvane.Game.Tests;

public class MessagesTests
{
    /// <summary>
    /// Asks the manager anew at each use, so an assertion sees the current states. Reading it also
    /// makes the manager build its messages.
    /// </summary>
    private static IEnumerable<MessageState> States =>
        MessagesManager.Instance.GetAllMessages().Select(message => message.State);

    private static List<RepairOrder> Orders => ContentManager.Instance.SpecialOrderLibrary.RepairOrders;

    [Fact]
    public void Due_orders_bring_messages_whose_states_only_advance_and_survive_a_restart()
    {
        using var folder = new TempFolder();
        Sandbox.Run(
            folder,
            host =>
            {
                UserData record = DataScene.LoadWithMessages(host);
                MessagesManager phone = MessagesManager.Instance;
                Assert.Empty(States);

                record.UpdateDesignCount(Orders[1].MinDesignCount);
                Assert.Equal([MessageState.Unseen, MessageState.Unseen], States);
                // Listing the messages saves nothing. They reach the record only when a state
                // changes.
                Assert.Empty(record.Messages);

                phone.ConfirmMessageHandled(Orders[0].ReadMessage());
                // Opening a message that is already handled must not take it back, and the next
                // start still expects Handled.
                phone.OpenMessage(Orders[0].ReadMessage());
            }
        );

        Sandbox.Run(
            folder,
            host =>
            {
                DataScene.LoadWithMessages(host);
                MessagesManager phone = MessagesManager.Instance;
                Assert.Equal([MessageState.Handled, MessageState.Unseen], States);
                Assert.Same(
                    Orders[1],
                    phone.GetSpecialOrderFromMessage<RepairOrder>(phone.GetUnhandledMessages().Single())
                );

                // The order's own message stands for the saved copy.
                phone.OpenMessage(Orders[1].ReadMessage());
                Assert.Equal([MessageState.Handled, MessageState.Opened], States);

                // The design count stays as it was, so both orders are still due and their
                // messages come back as unseen.
                GameManager.Instance.ClearMessages();
                Assert.Equal([MessageState.Unseen, MessageState.Unseen], States);
            }
        );
    }

    [Fact]
    public void Saving_without_a_cached_set_stores_the_built_set() =>
        Sandbox.Run(host =>
        {
            UserData record = DataScene.LoadWithMessages(host);
            record.UpdateDesignCount(Orders[0].MinDesignCount);

            // Nothing has listed the messages yet, so this call has to build the set itself before
            // it can save the new state.
            MessagesManager.Instance.OpenSpecialOrderMessage<RepairOrder>(Orders[0].ReadMessage());

            Assert.Equal(MessageState.Opened, Assert.Single(record.Messages).State);
        });

    [Fact]
    public void The_debug_step_brings_one_order_after_another_and_then_starts_over() =>
        Sandbox.Run(host =>
        {
            DataScene.LoadWithMessages(host);
            // The count grows by one with each step, and the step after the last order starts
            // again at 1. Three orders would give 1, 2, 3, 1.
            foreach (int expected in Enumerable.Range(1, Orders.Count).Append(1))
            {
                MessagesManager.Instance.ShowNextRepairOrder();
                Assert.Equal(expected, States.Count());
            }
        });
}
