namespace Palvane.Game.Tests;

// Whole pieces of work. Each ends back in the shop, where pop-ups may be waiting.
public sealed partial class Playthrough
{
    /// <returns>The number of stars.</returns>
    public int FillSlot(string slotId, string levelId)
    {
        StartLevel(slotId, levelId);
        return PlayLevelAndLeave();
    }

    /// <summary>Paints the shoe in a filled slot anew.</summary>
    public void Repaint(string slotId, string colourId)
    {
        OpenSlot(slotId);
        Click(WaitFor(Screens.EditShoeScreen).EditButton);
        PassAdvertsUntil(Screens.InGameScreen.IsActiveView);
        PickColour(colourId);
        PlayLevelAndLeave();
    }

    public void BuildInSlot(string slotId, params IEnumerable<string> partIds)
    {
        OpenSlot(slotId);
        PassAdvertsUntil(() => Screens.IsInValidBuildView);
        BuildSneaker(partIds);
        SaveBuild();
        PassAdvertsUntil(Menu.IsActiveOrCovered);
    }

    /// <summary>From the open invitation to the sale.</summary>
    /// <returns>The number of stars.</returns>
    public int ServeVip()
    {
        AcceptVipInvitation();
        VIPLevelData level = GameManager.Instance.LevelLibrary.VIPLevelData.Last(each =>
            Record.HasOfferedVIPLevel(each.Id)
        );
        BuildSneaker(level.Parts.Select(part => part.PartId));
        PassAdvertsUntil(Screens.InGameScreen.IsActiveView);
        return PlayLevelAndLeave();
    }

    /// <summary>From the phone, through cleaning and painting, to the sale.</summary>
    /// <returns>The number of stars.</returns>
    public int ServeFirstOrder()
    {
        AcceptFirstOrder();
        CleanEverything();
        Submit();
        PassAdvertsUntil(() => LevelManager.Instance.IsActiveState(LevelManager.GameState.Painting));
        return PlayLevelAndLeave();
    }

    /// <summary>Goes through whatever greets the player, taking every gift and every VIP's order.</summary>
    public void TakeUpOffers()
    {
        do
        {
            Host.RunFor(1f);
        } while (TryTakeUpOffer() || TryPassPopUp());
    }

    private bool TryTakeUpOffer()
    {
        switch (Modal ?? (object?)Screens.ScreenManager.CurrentView)
        {
            case DailyGiftScreen:
                ClaimDailyGift();
                return true;
            case VIPLevelScreen:
                Assert.Equal(5, ServeVip());
                return true;
            default:
                return false;
        }
    }

    private int PlayLevelAndLeave()
    {
        int stars = PlayLevel();
        LeaveResult();
        return stars;
    }
}
