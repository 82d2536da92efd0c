/*
 * Changes the shop in the ways a player can, then restarts it and checks that nothing was lost.
 * KeepDesigns works on painted shoes and KeepBuilds on built ones, each leaving a known remainder.
 * DescribeShelves turns that remainder into text before and after the restart, with Fingerprint
 * standing for a shoe's pixels, so that two lists of strings can be compared.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Palvane.Game.Tests;

public class ShopKeepingTests
{
    [Fact]
    public void Swaps_edits_names_and_deletions_are_all_there_after_a_restart()
    {
        using var folder = new TempFolder();
        // Filled in by the first run and compared in the second.
        List<string> shelves = [];
        float cash = 0f;
        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Playthrough.StartExperienced(host).SettleInShop();
                KeepDesigns(game);
                KeepBuilds(game);

                // What is left: two of three designs, and one of two builds, moved from BuildSlot0
                // to BuildSlot4.
                Assert.Equal(["BuildSlot4", "StoreSlot0", "StoreSlot1"], game.FilledSlots().Order());
                shelves = DescribeShelves(game);
                cash = game.Record.CurrentCurrency;
                Assert.True(cash > 0f);
            }
        );

        Sandbox.Run(
            folder,
            host =>
            {
                Playthrough game = Playthrough.Start(host);

                // The shelves have been earning for the moment that the start takes.
                Assert.InRange(game.Record.CurrentCurrency, cash, cash + 5f);
                Assert.Equal(shelves, DescribeShelves(game));
            }
        );
    }

    private static void KeepDesigns(Playthrough game)
    {
        (string, string)[] stock = [("StoreSlot0", "Courtyard"), ("StoreSlot1", "Skylark"), ("StoreSlot2", "Cloudhop")];
        foreach ((string slot, string model) in stock)
        {
            game.FillSlot(slot, model);
            game.PassPopUps();
        }

        // The target slot is taken, so the two shoes change places: Skylark to StoreSlot0 and
        // Courtyard to StoreSlot1.
        game.DragSlot("StoreSlot0", "StoreSlot1");
        Assert.Equal("Skylark", game.Record.GetCompletedLevelInSlot("StoreSlot0")!.LevelID);

        string before = Fingerprint(game, "StoreSlot1");
        // Kept to show that repainting one shelf leaves its neighbour alone. Assert.Same below
        // compares references, so the neighbour must still show this very array.
        Color32[] untouched = game.ShownTexture("StoreSlot0", Material.MainTextureProperty).Pixels;
        game.Repaint("StoreSlot1", "Teal");
        game.PassPopUps();
        Assert.Same(untouched, game.ShownTexture("StoreSlot0", Material.MainTextureProperty).Pixels);
        Assert.NotEqual(before, Fingerprint(game, "StoreSlot1"));
        // A repaint changes the colours but not the model.
        Assert.Equal("Courtyard", game.Record.GetCompletedLevelInSlot("StoreSlot1")!.LevelID);

        game.OpenSlot("StoreSlot2");
        game.Delete(game.Screens.EditShoeScreen);
    }

    private static void KeepBuilds(Playthrough game)
    {
        game.BuildInSlot("BuildSlot0", game.FreeParts(count: 3));
        game.PassPopUps();
        game.BuildInSlot("BuildSlot1", game.FreeParts(count: 4));
        game.PassPopUps();

        game.OpenSlot("BuildSlot0");
        // Kept in a variable because the deletion of the other build, further down, uses the same
        // screen.
        EditShoeBuildScreen popUp = game.WaitFor(game.Screens.EditShoeBuildScreen);
        game.Click(popUp.NameInput);
        game.Player.Type("Zoë's Own");
        game.Player.PressKey(Key.Enter);
        game.Click(popUp.EditButton);
        // Only the last of the five is placed, the part from the fifth tab; the shoe being edited
        // already has those of the first three.
        game.BuildSneaker(game.FreeParts(count: 5)[^1]);
        game.SaveBuild();
        game.PassAdvertsUntil(game.Menu.IsActiveOrCovered);
        game.PassPopUps();

        game.DragSlot("BuildSlot0", "BuildSlot4");
        game.OpenSlot("BuildSlot1");
        game.Delete(popUp);

        SneakerBlueprint kept = Assert.Single(game.Record.BluePrints);
        // The body is held apart from Parts, so the count is two from the first build and one
        // added by the edit.
        Assert.Equal(("Zoë's Own", "BuildSlot4", 3), (kept.DisplayName, kept.SlotId, kept.Parts.Count));
    }

    /// <summary>
    /// One line for each filled slot, sorted so that the order of the slots does not matter. A
    /// build is told by its name, body and parts, a design by its model and pixels.
    /// </summary>
    private static List<string> DescribeShelves(Playthrough game) =>
        [
            .. game.FilledSlots()
                .Order()
                .Select(slot =>
                    game.Shop.SlotNamed(slot).Data is { CurrentBlueprint: { } build }
                        ? $"{slot}: {build.DisplayName} of {build.Body} {string.Join(' ', build.Parts)}"
                        : $"{slot}: {game.Shop.SlotNamed(slot).Data.LevelId} in {Fingerprint(game, slot)}"
                ),
        ];

    private static string Fingerprint(Playthrough game, string slotId)
    {
        Color32[] texels = game.ShownTexture(slotId, Material.MainTextureProperty).Pixels;
        // The texels are hashed as raw bytes, so a change in any channel shows, and a failed
        // comparison prints 64 characters instead of a whole texture.
        return Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(texels.AsSpan())));
    }
}
