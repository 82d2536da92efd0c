namespace Palvane.Game.Tests;

// The sneaker builder and the tutorial cards.
public sealed partial class Playthrough
{
    /// <summary>Whichever of the two builders is open.</summary>
    public BuildSneakerScreen Builder
    {
        get
        {
            Host.RunUntil(() => Screens.IsInValidBuildView && !Screens.HideSceneCanvas.IsActiveAndEnabled);
            return WaitFor((BuildSneakerScreen)Screens.ScreenManager.CurrentView!);
        }
    }

    /// <summary>The ids of what is on the bench, the body first.</summary>
    public IEnumerable<string> PlacedParts =>
        Builder.TabController.Construction?.AllParts.Select(part => part.Id) ?? [];

    public void AcceptConsent() => Click(WaitFor(Screens.ConsentScreen).AcceptButton);

    public void ReadTutorialCard(string stepId)
    {
        TutorialScreen card = WaitFor(Screens.TutorialScreen);
        Assert.Equal(stepId, card.Step.Id);
        Click(card.ContinueButton);
        Host.RunUntil(() => card.Step.Id != stepId || card.HasFinishedClosing);
    }

    /// <summary>Opens the part's tab and drags the part from its tray onto the shoe.</summary>
    public void PlacePart(string partId)
    {
        LiftPart(partId);
        Player.GlideTo(Display.Size / 2f, seconds: 0.1f);
        Player.Release();
        Host.RunUntil(() => PlacedParts.Contains(partId), timeLimit: 2f, description: $"{partId} to land");
    }

    /// <summary>Opens the part's tab.</summary>
    /// <returns>The part's cell in the tray.</returns>
    public SneakerPartTrayButton ShowPart(string partId)
    {
        SneakerPartsTabController parts = Builder.TabController;
        SneakerPartType type = parts.PartsLibrary.GetPartById(partId).Type;
        SneakerPartsTabItem tab = parts.Tabs.First(each => each.Group.Type == type);
        Host.RunFor(0.4f);
        Click(tab.Button);
        return tab.Tray.Items.First(each => each.Value.Id == partId);
    }

    /// <summary>Pulls the part out of its tray, and keeps hold of it.</summary>
    public void LiftPart(string partId)
    {
        Player.Press(ShowPart(partId));
        Player.GlideTo(Input.PointerPosition + new Vector2(0f, Display.Height * 0.1f), seconds: 0.05f);
    }

    /// <summary>Places the parts, the body first, and presses Done.</summary>
    public void BuildSneaker(params IEnumerable<string> partIds)
    {
        foreach (string partId in partIds)
        {
            PlacePart(partId);
        }

        Click(Builder.ProceedButton);
    }

    /// <summary>
    /// Places those of the parts, the body first, that are not on the shoe yet, and presses Done. A body other than
    /// the one on the shoe starts a new shoe, on which every part is placed again.
    /// </summary>
    public void FinishBuild(params IEnumerable<string> partIds)
    {
        List<string> wanted = [.. partIds];
        List<string> placed = [.. PlacedParts];
        BuildSneaker(placed.FirstOrDefault() == wanted[0] ? wanted.Except(placed) : wanted);
    }

    /// <summary>Gives the shoe, whatever of it stands already, a part of every type, and presses Done.</summary>
    public void FinishFreeBuild() => FinishBuild(PartsToFinishFreeBuild());

    /// <summary>The first free part of each of the first tabs.</summary>
    public List<string> FreeParts(int count) =>
        [
            .. ContentManager
                .Instance.SneakerPartsLibrary.Constants.DisplayedGroups.Take(count)
                .Select(group => Record.GetFreeSneakerParts().First(part => part.Type == group.Type).Id),
        ];

    /// <summary>What is on the shoe, and for every other tab the first free part that fits the body.</summary>
    private IEnumerable<string> PartsToFinishFreeBuild()
    {
        List<SneakerPart> placed = [.. Builder.TabController.Construction?.AllParts.Select(part => part.Part) ?? []];
        List<SneakerPart> free = Record.GetFreeSneakerParts();
        SneakerPart body = placed.FirstOrDefault() ?? free.First(part => part.Type == SneakerPartType.MainBody);
        foreach (SneakerPartGroup group in ContentManager.Instance.SneakerPartsLibrary.Constants.DisplayedGroups)
        {
            SneakerPart? part =
                group.Type == SneakerPartType.MainBody
                    ? body
                    : placed.Find(each => each.Type == group.Type)
                        ?? free.Find(each => each.Type == group.Type && Fits(each, body));
            if (part is not null)
            {
                yield return part.Id;
            }
        }
    }

    /// <summary>The tray hides a part that has no picture for the body.</summary>
    private static bool Fits(SneakerPart part, SneakerPart body) =>
        part.GetIconForModel(body.ValidForModels) is not null;

    public void SaveBuild() => Click(WaitFor(Screens.BuildCompleteScreen).SaveButton);
}
