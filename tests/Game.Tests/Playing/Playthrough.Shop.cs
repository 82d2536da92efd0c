namespace Palvane.Game.Tests;

// The shop floor. Slots go by their names: "StoreSlot7", "BuildSlot1".
public sealed partial class Playthrough
{
    public StoreManager Shop => StoreManager.Instance;

    /// <summary>How many of the decor item stand in the shop and the workshop.</summary>
    public static int CountInRooms(UnlockableEnvironmentData decor) =>
        Scene.FindAll<Transform>().Count(each => each.Name == decor.Prefab.Name && each is not RectTransform);

    /// <summary>Waits until the shop floor is in front and its camera is still.</summary>
    public void WaitForShop()
    {
        WaitFor(Screens.MainMenuScreen);
        Host.RunUntil(() => !CameraManager.Instance.IsPanningInStore && !Screens.HideSceneCanvas.IsActiveAndEnabled);
        Host.Step();
    }

    /// <summary>Swipes until the slot is in the picture.</summary>
    /// <returns>Where it is on the screen.</returns>
    public Vector2 ShowSlot(string slotId)
    {
        WaitForShop();
        for (int swipes = 0; !Shop.CurrentSection.Items.Contains(Shop.SlotNamed(slotId)); swipes++)
        {
            Assert.True(swipes < ShopLayout.Sections.Count, $"Swiping does not bring {slotId} into view.");
            var way = new Vector2(0.3f * Display.Width * MathF.Sign(PointOfSlot(slotId).X), 0f);
            Player.Drag(Display.Size / 2f + way, Display.Size / 2f - way);
            WaitForShop();
        }

        return PointOfSlot(slotId);
    }

    public void OpenSlot(string slotId) => Player.Click(ShowSlot(slotId));

    /// <summary>
    /// Paints the design on a shelf anew, all over and with a premium paint, so that saving it writes all three
    /// textures. It ends before Submit.
    /// </summary>
    public void RepaintInPremium(string slotId)
    {
        PassPopUps();
        OpenSlot(slotId);
        Click(WaitFor(Screens.EditShoeScreen).EditButton);
        PassAdvertsUntil(LevelScreen.IsActiveView);
        PickPremiumPaint();
        PaintEverything();
    }

    /// <summary>Holds the slot's shoe until it lifts, and drops it on another slot of the same section.</summary>
    public void DragSlot(string fromId, string toId)
    {
        Player.Press(ShowSlot(fromId));
        Host.RunUntil(() => Shop.IsMovingItems);
        Player.GlideTo(PointOfSlot(toId), seconds: 0.5f);
        Host.RunFor(0.3f);
        Player.Release();
        Host.RunFor(0.4f);
    }

    public IEnumerable<string> FilledSlots() =>
        Shop.AllStoreItems.Where(slot => slot.ContainsShoe).Select(slot => slot.Id);

    /// <summary>A texture that the shoe on the shelf is drawn with.</summary>
    public Texture2D ShownTexture(string slotId, string property)
    {
        Renderer section = Shop.SlotNamed(slotId).GetComponentInChildren<DisplayShoe>()!.Renderers[0];
        return (Texture2D)section.SharedMaterial!.Properties.GetTexture(property)!;
    }

    public Vector2 PointOfSlot(string slotId) =>
        PointAt(Shop.SlotNamed(slotId).Transform.Position + ShopLayout.NicheCentreOffset);
}
