/*
 * Runs the inspection on the real catalogue, where it must find nothing, and on a deliberately
 * damaged one, where it must name each mistake. A third test simulates the shop's economy design
 * by design, to show that prices and income keep pace with each other.
 */
namespace Palvane.Game.Tests;

public class CatalogueTests
{
    [Fact]
    public void The_whole_catalogue_is_sound() =>
        Sandbox.Run(host =>
        {
            List<string> problems = new CatalogueInspection(DataScene.LoadCatalogue(host)).Run();

            Assert.True(problems.Count == 0, string.Join('\n', problems));
        });

    [Fact]
    public void A_broken_entry_is_reported_by_file_and_id() =>
        Sandbox.Run(host =>
        {
            // Each replacement breaks a different kind of rule: an art address, a translation key
            // and a reference to a level. The quotes around Timberwolf limit that one to a whole
            // JSON string.
            string json = Resources
                .ReadText("Content/SpecialOrderLibrary.json")
                .Replace("Avatar/theo", "Avatar/nobody")
                .Replace("RepairOrders/KenjiAccept", "RepairOrders/Nothing")
                .Replace("\"Timberwolf\"", "\"Gone\"");
            var content = new ContentManager { SpecialOrderLibrary = CatalogueJson.Parse<SpecialOrderLibrary>(json) };

            List<string> problems = new CatalogueInspection(host.Spawn(content)).Run();

            Assert.Contains("SpecialOrderLibrary.json, Repair_Theo: the art \"Avatar/nobody\" must exist", problems);
            Assert.Contains("SpecialOrderLibrary.json, Repair_Walter: its level must be a normal one", problems);
            Assert.Contains(problems, problem => problem.Contains("Repair_Kenji") && problem.Contains("Nothing"));
        });

    [Fact]
    public void A_player_who_fills_the_shop_can_buy_something_new_at_least_every_second_level() =>
        Sandbox.Run(host =>
        {
            const float SecondsPerLevel = 100f;
            const int UsualStars = 4;
            ContentManager content = DataScene.LoadCatalogue(host);
            // Sorted upwards, so the player buys the cheapest item left and the queue's head
            // decides whether anything is affordable.
            Queue<float> prices = new(
                CatalogueInspection
                    .UnlockablesOf(content)
                    .Where(item => item.UnlockedWithCash)
                    .Select(item => item.Price)
                    .Order()
            );
            (float cash, float incomePerSecond, int lastPurchase) = (0f, 0f, 1);

            for (int designs = 1; designs <= CatalogueInspection.ShopSlots; designs++)
            {
                // Last follows list order, so the levels must be listed by rising DesignsToUnlock.
                // One must need less than 1 design, or the first round throws.
                NormalLevelData newest = content.LevelLibrary.NormalLevelData.Last(level =>
                    level.DesignsToUnlock < designs
                );
                // Income adds up because earlier designs go on selling while new ones join them.
                incomePerSecond += (float)newest.GetRatingValue(UsualStars, isVipFlow: false) / newest.SellFrequency;
                cash += incomePerSecond * SecondsPerLevel;
                while (prices.TryPeek(out float price) && price <= cash)
                {
                    cash -= prices.Dequeue();
                    lastPurchase = designs;
                }

                // One design without a purchase is allowed, two in a row are not. As lastPurchase
                // starts at 1, design 2 may pass without one (2 - 1 = 1), but design 3 may not (3
                // - 1 = 2).
                Assert.True(designs - lastPurchase < 2, $"Nothing is affordable after design {designs}.");
            }

            // Something must still be left to buy once the last slot is filled.
            Assert.NotEmpty(prices);
        });
}
