/*
 * Forces the shoe progress screen open through GameManager and checks what it adds to the record
 * and what its bar shows. One test goes through the speed-up advert twice, closed and then
 * watched; the other prepares a record whose unlocks run ahead of its progress. Pop-ups are passed
 * before the screen is forced.
 */
namespace Palvane.Game.Tests;

public class ShoeProgressTests
{
    [Fact]
    public void A_speed_up_adds_progress_only_when_watched_and_the_buttons_always_return() =>
        Sandbox.Run(host =>
        {
            Playthrough game = Playthrough.StartExperienced(host);
            game.PassPopUps();
            GameManager.Instance.ForceShowShoeProgress();
            ShoeProgressScreen screen = game.WaitFor(game.Screens.ShoeProgressScreen);

            game.Click(screen.SpeedUpButton);
            game.CloseAdvert();
            Assert.Equal(0f, game.Record.GetDesignProgress());

            // The same button is pressed again, which works only if it came back after the closed
            // advert.
            game.Click(screen.SpeedUpButton);
            game.WatchVideo();
            host.RunFor(0.5f);
            Assert.True(game.Record.GetDesignProgress() > 0f);

            game.PassShoeProgress();
            game.WaitForShop();
        });

    [Fact]
    public void The_bar_agrees_with_the_catalogue_when_a_model_was_unlocked_ahead_of_the_progress() =>
        Sandbox.Run(host =>
        {
            // Sundae needs 13 designs and Parkside 14; with 12, Sundae was unlocked early.
            Playthrough game = Playthrough.StartExperienced(
                host,
                record =>
                {
                    // With Sundae unlocked, a span starting at its 13 designs would put 12 before
                    // the start. The expected third needs an earlier start: from 11 to 14, for
                    // example, (12 - 11) / (14 - 11) = 1/3.
                    ContentManager
                        .Instance.LevelLibrary.NormalLevelData.Where(level => level.DesignsToUnlock <= 13)
                        .ToList()
                        .ForEach(record.SetLevelUnlocked);
                    record.AddProgressToNextLevel(12f);
                }
            );
            game.PassPopUps();
            GameManager.Instance.ForceShowShoeProgress();
            ProgressBar bar = game.WaitFor(game.Screens.ShoeProgressScreen).GetComponentInChildren<ProgressBar>()!;
            // The shown share changes while the bar animates, so it is read after that ends.
            host.RunUntil(() => !bar.IsAnimating);

            float catalogueShare = GameManager.Instance.GetInBetweenLevelProgress(out _, out _);
            // Pinning the catalogue's own figure first keeps the two from agreeing on a wrong
            // value.
            Assert.Equal(1f / 3f, catalogueShare, 0.01f);
            Assert.Equal(catalogueShare, bar.ShownShare, 0.01f);
        });
}
