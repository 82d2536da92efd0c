namespace Palvane.Game.Tests;

internal static class WorkshopVisit
{
    /// <summary>An experienced player at the bench with the first shoe, and the tray in reach.</summary>
    public static Playthrough Begin(HeadlessHost host, Action<UserData>? prepare = null)
    {
        var game = Playthrough.StartExperienced(host, prepare);
        LoadFirstShoe(game);
        return game;
    }

    public static void LoadFirstShoe(Playthrough game)
    {
        LevelData level = ContentManager.Instance.LevelLibrary.Content[0];
        GameManager.Instance.LoadLevel(level.Id, level.Designs[0].Id);
        game.WaitForTrays();
    }
}
