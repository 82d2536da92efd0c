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

            game.Click(screen.SpeedUpButton);
            game.WatchVideo();
            host.RunFor(0.5f);
            Assert.True(game.Record.GetDesignProgress() > 0f);

            game.PassShoeProgress();
            game.WaitForShop();
        });
}
