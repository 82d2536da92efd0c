/*
 * Exercises the player's record through its public calls: finished designs and their slots,
 * currency, sessions and days, unlocked and selected items, and the reset. Each test gives
 * Sandbox.Run a body that loads the record with DataScene.Load, then checks return values, events
 * and exceptions. Expected numbers are often running totals, so the order of calls within a test
 * matters. Only the reset test brings its own folder, because it compares what two runs left on
 * disk.
 */
namespace Palvane.Game.Tests;

public class UserDataTests
{
    [Fact]
    public void Filling_repainting_swapping_and_clearing_slots_keeps_the_three_counters() =>
        Sandbox.Run(host =>
        {
            UserData record = DataScene.Load(host);
            (int, int, int) Counters() =>
                (
                    record.GetDisplayedCompletedDesignCount(),
                    record.GetCompletedDesignCount(),
                    record.DesignCountIncludingEdits
                );

            record.Complete("Unknown", "A");
            record.Complete("Skylark", slotId: "");
            // The counters are designs on display, slots filled so far, and completions with
            // repaints. Skylark, finished without a slot, raises only the last, and the unknown
            // level leaves nothing behind.
            Assert.Equal((0, 0, 1), Counters());
            Assert.Null(record.HoldSaleShoeData);

            record.Complete("Courtyard", "A");
            record.UnlockAndSetAccessory("Laces_Black");
            record.Complete("Courtyard", "A", usedPremiumPaints: true);
            // Two completions take the last counter from 1 to 3 but the others only to 1, because
            // the second repaints a slot that is already filled.
            Assert.Equal((1, 1, 3), Counters());
            Assert.Equal("Courtyard_Design", record.HoldSaleShoeData?.DesignId);
            // The newest design comes first. Each keeps the laces that were selected when it was
            // finished, so the black ones show on Design2 alone.
            Assert.Equal(
                [("Design2", "Laces_Black", "m.png"), ("Design1", "Laces_White", null)],
                record
                    .GetCompletedLevelInSlot("A")!
                    .Designs.Select(design => (design.DesignID, design.LacesId, design.SavedMetallicTexturePath))
            );

            record.Complete("Ember", "B");
            record.SwapSlotIds("A", "B");
            // After the swap A holds Ember, so Ember goes and Courtyard stays in B. Skylark has no
            // slot and remains listed.
            record.ClearSlot("A");
            Assert.Equal(["Skylark", "Courtyard"], record.GetCompletedLevelIds());
            Assert.Throws<ArgumentException>(() => record.ClearSlot("A"));
            // Clearing lowers only the first counter: Ember still counts among the 2 filled slots
            // and the 4 completions.
            Assert.Equal((1, 2, 4), Counters());
        });

    [Fact]
    public void Deleting_a_build_removes_its_blueprint_and_every_design_painted_on_it() =>
        Sandbox.Run(host =>
        {
            UserData record = DataScene.Load(host);
            // The number ties the blueprint to its level id: 3 belongs to CustomBuild3.
            record.BluePrints.Add(new SneakerBlueprint { DesignNumber = 3 });
            record.Complete("CustomBuild3", "A");
            record.Complete("Courtyard", "B");
            record.Complete("CustomBuild3", "C");

            record.DeleteAllDesignsWithModel("CustomBuild3");

            Assert.Empty(record.BluePrints);
            Assert.Equal(["Courtyard"], record.GetCompletedLevelIds());
            // Three slots were filled and two emptied, so 1 is displayed while the completed count
            // stays at 3.
            Assert.Equal((1, 3), (record.GetDisplayedCompletedDesignCount(), record.GetCompletedDesignCount()));
            Assert.Throws<ArgumentException>(() => record.DeleteAllDesignsWithModel("CustomBuild3"));
        });

    [Fact]
    public void Sales_are_booked_on_the_newest_design_and_overspending_is_logged_but_allowed() =>
        Sandbox.Run(host =>
        {
            UserData record = DataScene.Load(host);
            List<(float, float)> changes = [];
            UserData.OnCurrencyChanged += (before, after) => changes.Add((before, after));
            record.Complete("Courtyard", "A");
            record.Complete("Courtyard", "A");

            // Slot A's sales add 4 + 6 = 10 to its newest design, and the sale without a slot goes
            // to the currency alone. The whole ledger is reported as one change, from 0 to 30.
            record.ProcessSaleLedger([
                new SalesLedgerItem { SlotId = "A", SaleAmount = 4f },
                new SalesLedgerItem { SlotId = "A", SaleAmount = 6f },
                new SalesLedgerItem { SlotId = null, SaleAmount = 20f },
            ]);
            host.ExpectError("Current currency value is less than 0. Currency Spent: 50");
            record.SpendCurrency(50f);

            Assert.Equal(
                [10f, 0f],
                record.GetCompletedLevelInSlot("A")!.Designs.Select(design => design.LifetimeValue)
            );
            Assert.Equal([(0f, 30f), (30f, -20f)], changes);
        });

    [Fact]
    public void Half_an_hour_away_starts_a_session_and_days_count_from_the_second_session() =>
        Sandbox.Run(host =>
        {
            UserData record = DataScene.Load(host);
            void StayAway(TimeSpan absence)
            {
                // The clock moves only between losing and regaining the focus, so the record sees
                // the absence as the gap between these two calls.
                record.OnApplicationFocusChanged(false);
                host.Calendar.Now += absence;
                record.OnApplicationFocusChanged(true);
            }

            record.SeenAccessoriesThisSession.Add("Laces_Black");
            StayAway(TimeSpan.FromMinutes(29));
            Assert.True(record.IsFirstSession);
            Assert.False(record.CheckIfNewDay());

            // Exactly 30 minutes is enough: the limit is inclusive.
            StayAway(TimeSpan.FromMinutes(30));
            Assert.Empty(record.SeenAccessoriesThisSession);
            // The elements are evaluated from left to right: the first check reports the new day
            // and uses it up, so the second returns false.
            Assert.Equal([true, false], [record.CheckIfNewDay(), record.CheckIfNewDay()]);

            StayAway(TimeSpan.FromHours(12));
            Assert.True(record.CheckIfNewDay());
            Assert.Equal(2, record.CumulativeDaysPlayed);
        });

    [Fact]
    public void Only_real_changes_are_reported_and_only_boxes_and_laces_are_selected_on_unlocking() =>
        Sandbox.Run(host =>
        {
            UserData record = DataScene.Load(host);
            int reports = 0;
            record.OnDataChanged += () => reports++;

            record.UnlockAndSetAccessory("Paint_GlossRed");
            record.UnlockAndSetAccessory("Paint_GlossRed");
            Assert.Equal(1, reports);

            record.UnlockAndSetAccessory("Box_Dots");
            record.SetSelectedEnvironmentId(EnvironmentUpgradeType.WorkshopRightItem, "Workshop_RightItems_Tools");
            // C# lets any int be cast to an enum, so the method itself has to reject 99. The first
            // argument is the parameter name the exception must carry.
            Assert.Throws<ArgumentOutOfRangeException>(
                "type",
                () => record.SetSelectedEnvironmentId((EnvironmentUpgradeType)99, "X")
            );
            Assert.Equal(4, reports);
            Assert.Equal(("Box_Dots", "Laces_White"), (record.SelectedShoeBoxId, record.SelectedLacesId));
            Assert.Equal("Workshop_RightItems_Tools", record.SelectedWorkshopRightId);
        });

    [Fact]
    public void Resetting_progress_stores_a_first_run_record()
    {
        // Both runs share this folder, so the second starts from the record that the first one
        // stored.
        using var folder = new TempFolder();
        Sandbox.Run(folder, host => DataScene.Load(host));
        string firstRun = WithoutLastActivity(DataScene.StoredMembers(folder));

        Sandbox.Run(
            folder,
            host =>
            {
                UserData record = DataScene.Load(host);
                record.Complete("Courtyard", "A");
                record.AddCurrency(500f);
                record.UnlockAndSetAccessory("Box_Dots");
                record.SetConsent(analyticsConsentGiven: false, adConsentGiven: false);
                record.SetTutorialCompleted(Tutorials.BuildFlow);
                record.OnGiftClaimed("Sherbet");
                record.ClearAndQuit();
                Assert.True(Application.IsQuitRequested);
            }
        );

        Assert.Equal(firstRun, WithoutLastActivity(DataScene.StoredMembers(folder)));
    }

    /// <summary>
    /// The time of the last activity depends on the clock, so it is cut from both texts before they
    /// are compared.
    /// </summary>
    private static string WithoutLastActivity(string members) =>
        System.Text.RegularExpressions.Regex.Replace(members, "\"lastActivity\":\"[^\"]*\"", "");
}
