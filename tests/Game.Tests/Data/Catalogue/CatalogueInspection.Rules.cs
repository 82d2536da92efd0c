/*
 * Checks the catalogue's data, library by library, for mistakes that would otherwise show up only
 * in play. Each Check method takes one library and states its rules through the Require helpers,
 * giving the id concerned and the reason. Rules that cross libraries look the other one up through
 * the shared content: a VIP level's parts and colours, or the level that a repair order names.
 * IsFree, ComesMidGame and PricesEveryRating hold conditions that several rules share.
 */
namespace Palvane.Game.Tests;

// What the game relies on in each library.
internal sealed partial class CatalogueInspection
{
    private const int MostStars = 5;
    private const int GiftDays = 7;

    /// <summary>
    /// CheckParts repeats its rules for each of these, so a model that is not listed here goes
    /// without its body, icon and free part checks.
    /// </summary>
    private static readonly ShoeModel[] Models = [ShoeModel.Low, ShoeModel.High];

    private static bool IsFree(AccessoryData item) => item.UnlockType == AccessoryUnlockType.UnlockedByDefault;

    /// <summary>After the tutorial, and while the shop has a slot left.</summary>
    private static bool ComesMidGame(int designCount) => designCount is >= 2 and < ShopSlots;

    /// <summary>
    /// Needs one price per star, the lowest above 0, in ascending order; equal neighbours pass. So
    /// 10, 10, 20, 30, 40 is accepted and 20, 10, 30, 40, 50 is not. The count is tested first,
    /// which keeps an empty list from being indexed.
    /// </summary>
    private static bool PricesEveryRating(List<int> values) =>
        values.Count == MostStars && values[0] > 0 && values.SequenceEqual(values.Order());

    private void CheckUnlockable(AccessoryData item)
    {
        // A sticker that is unlocked by video does not count here, so it passes only if it also
        // has a cash price.
        bool isForVideo = item.UnlockType == AccessoryUnlockType.RV && item is not StickersAccessoryData;
        bool isForCash = item is { UnlockedWithCash: true, Price: > 0f };
        Require(
            IsFree(item) || isForVideo || isForCash,
            item.Id,
            "it must be free, priced, or (unless a sticker) for a video"
        );
        // The item itself is among those counted, so exactly one means that it has no twin in any
        // other library.
        Require(
            UnlockablesOf(content).Count(other => other.Id == item.Id) == 1,
            item.Id,
            "no other unlockable may share its id"
        );
        RequireArt([item], "icon");
    }

    private void CheckLevels(LevelLibrary levels)
    {
        // Placeholder levels are set apart because most of the rules below, such as those on art
        // and starting levels, bear on real levels only.
        List<NormalLevelData> real = levels.NormalLevelData.FindAll(level => !level.IsFakeData);
        foreach (LevelGroup group in (LevelGroup[])[LevelGroup.Common, LevelGroup.Uncommon, LevelGroup.Rare])
        {
            RequireAtLeast(6, levels.GetLevelsInGroup(group), $"{group} levels");
        }

        RequireAtLeast(1, levels.NormalLevelData.Except(real), "placeholders");
        RequireAtLeast(1, real.Where(level => level.DisplayType == DisplayType.Special), "special levels");
        RequireAtLeast(1, real.Where(level => level.DesignsToUnlock == 0), "starting levels");
        // Take stops the search at the second shoe without laces, as two are enough for the rule.
        RequireAtLeast(
            2,
            real.Select(level => SneakerModels.Shelf[level.Id]).Where(shoe => shoe.Laces is null).Take(2),
            "levels without laces"
        );
        // Placeholders take part here, unlike in the next rule: a real level may not share its
        // threshold with one of them.
        RequireDistinct(levels.NormalLevelData, level => level.DesignsToUnlock, "threshold");
        RequireEach(real, level => level.DesignsToUnlock < ShopSlots, "it must unlock before the shop is full");
        RequireArt([.. real, .. levels.GiftLevelData], "paintingPrefab", "shopPrefab");
        RequireArt(levels.Content.SelectMany(level => level.Designs), "referenceImage");

        // Prices, designs and sell frequency are needed by levels of every kind, so placeholders
        // and the reference for custom levels are included.
        List<NormalLevelData> all =
        [
            .. levels.NormalLevelData,
            .. levels.VIPLevelData,
            .. levels.GiftLevelData,
            levels.Constants.CustomLevelReference,
        ];
        RequireEach(all, level => level.Designs.Count > 0, "it must have a design");
        RequireEach(all, level => PricesEveryRating(level.RatingValues), "it must have five rising prices");
        RequireEach(all, level => level.SellFrequency > 0, "its sell frequency must be above 0");
        CheckVipLevels(levels.VIPLevelData);
    }

    private void CheckVipLevels(List<VIPLevelData> levels)
    {
        RequireAtLeast(4, levels, "VIP levels");
        RequireDistinct(levels, level => level.DesignsToUnlock, "threshold");
        RequireArt(levels, "buildReferenceSprite");
        // The threshold must lie from 2 up to one less than ShopSlots, and the level must be
        // unlocked by designs in the first place.
        RequireEach(
            levels,
            level => level.IsUnlockedByDesign && ComesMidGame(level.DesignsToUnlock),
            "it must be offered in mid-game"
        );
        RequireEach(levels, level => PricesEveryRating(level.VipRatingLevels), "it must have five rising VIP prices");
        RequireEach(levels, CanBeBuilt, "its parts must exist, fit its one body and differ in type");
        RequireEach(
            levels,
            level => level.Parts.All(part => content.ColorLibrary.Content.WithId(part.ColorId) is not null),
            "its colours must exist"
        );
    }

    /// <summary>
    /// Counting distinct types catches two mistakes at once: with five parts expected, an id that
    /// the catalogue lacks leaves four types, and so do two soles. Each part must also cover all
    /// the models that the body is valid for, so a sole for Low and High fits a Low body, while one
    /// for High alone does not.
    /// </summary>
    private bool CanBeBuilt(VIPLevelData level)
    {
        List<SneakerPart> parts = content.SneakerPartsLibrary.Content.FindAll(level.ExpectsPart);
        return parts.DistinctBy(part => part.Type).Count() == level.NumberOfExpectedParts
            && parts.Find(part => part.Type == SneakerPartType.MainBody) is { } body
            && parts.All(part => part.ValidForModels.HasFlag(body.ValidForModels));
    }

    private void CheckColours(ColorLibrary colours)
    {
        RequireAtLeast(24, colours.Content, "colours");

        // The reference pictures are drawn from the palette, so the tray must offer exactly its colours.
        foreach (string id in PaintPalette.Shelf.Ids.Union(["Gray1"]))
        {
            // A colour that the library lacks yields null, which fails the comparison just as a
            // wrong shade does.
            Require(colours.Content.WithId(id)?.Color == PaintPalette.Shelf[id], id, "it must match the palette");
        }
    }

    private void CheckBrushes(BrushLibrary brushes)
    {
        RequireAtLeast(6, brushes.Content, "brushes");
        RequireAtLeast(2, brushes.CleaningBrushes, "cleaning brushes");
        Require(brushes.Content.WithId("Brush_Gold") is not null, "Brush_Gold", "the development menu needs it");
        RequireStartsWith(brushes.Content, brushes.Constants.DefaultSetBrushId);
        // Only the first cleaning brush has to be free; the later ones may be earned or bought.
        RequireEach(brushes.CleaningBrushes.Take(1), IsFree, "it must be owned from the start");
        List<BrushAccessoryData> all = [.. brushes.Content, .. brushes.CleaningBrushes];
        RequireEach(all, brush => SoundEffects.Clips.Has(brush.PaintingSFX), "its sound must exist");
        RequireArt(all, "visualPrefab");
        // A decal shape is asked only of the brushes that paint with one.
        RequireArt(brushes.Content.Where(brush => brush.UsesDecalBrush), "decalShape");
    }

    private void CheckAccessories(AccessoriesLibrary accessories)
    {
        RequireAtLeast(10, accessories.LacesAccessoryData, "laces");
        RequireAtLeast(8, accessories.ShoeBoxAccessoryData, "boxes");
        RequireAtLeast(4, accessories.StickersAccessoryData, "stickers");
        RequireAtLeast(12, accessories.PatternPaintAccessoryData, "patterns");
        RequireAtLeast(9, accessories.PremiumPaintAccessoryData, "premium paints");
        // Nine paints could all be of one type, so the variety is counted apart from the number.
        RequireAtLeast(
            3,
            accessories.PremiumPaintAccessoryData.DistinctBy(paint => paint.PremiumPaintType),
            "paint types"
        );
        RequireStartsWith(accessories.LacesAccessoryData, accessories.Constants.DefaultUnlockedLacesId);
        RequireStartsWith(accessories.ShoeBoxAccessoryData, accessories.Constants.DefaultUnlockedShoeBoxId);
        RequireArt(accessories.LacesAccessoryData, "laceMaterial");
        RequireArt(accessories.ShoeBoxAccessoryData, "boxMaterial", "picture");
        RequireArt(accessories.StickersAccessoryData, "stickerMaterial");
        RequireArt(accessories.PatternPaintAccessoryData, "patternTileTexture");
        RequireArt(accessories.PremiumPaintAccessoryData, "metallicTileTexture", "normalTileTexture");
    }

    private void CheckDecor(EnvironmentLibrary decor)
    {
        // Going through the enum rather than the categories means that a newly added place fails
        // until it is given a category.
        foreach (EnvironmentUpgradeType place in Enum.GetValues<EnvironmentUpgradeType>())
        {
            List<EnvironmentUpgradeCategory> rows = [.. decor.Categories.Where(category => category.Type == place)];
            Require(rows.Count == 1, place.ToString(), "it must have one category");
            // A place whose default id is empty has nothing to start with, so its first item is
            // left alone. Without exactly one category there is no single row to examine, and the
            // rule above already covers that.
            if (rows is [var row] && decor.Constants.DefaultIdFor(place) is not "" and var defaultId)
            {
                RequireStartsWith(row.Items, defaultId);
            }
        }

        RequireArt(decor.GetAllUnlockableEnvironmentData(), "prefab", "backplate", "hexagonIcon");
        RequireListed(DecorArt.Models.Ids, decor.GetAllUnlockableEnvironmentIds());
    }

    private void CheckTutorials(TutorialLibrary tutorials)
    {
        (string, TutorialType, bool CompletesItself)[] expected =
        [
            (Tutorials.BuildFlow, TutorialType.Popup, false),
            (Tutorials.PaintFlow, TutorialType.Popup, false),
            (Tutorials.MainTutorialCompleted, TutorialType.Popup, true),
            (Tutorials.ShopUpgrade, TutorialType.Popup, true),
            ("LacingTutorial", TutorialType.Hint, false),
            ("BoxingTutorial", TutorialType.Hint, false),
        ];
        // The comparison is in order and complete, so adding, removing or moving a tutorial step,
        // or changing its type or completion, calls for the same change in the expected list.
        bool isAsExpected = tutorials
            .Content.Select(step => (step.Id, step.Type, step.AutoComplete))
            .SequenceEqual(expected);
        Require(isAsExpected, "content", $"the steps must be {string.Join(", ", expected)}");
    }

    private void CheckGifts(DailyGiftLibrary gifts)
    {
        // Days count from 1, so days 1 to 7 are looked up.
        foreach (int day in Enumerable.Range(1, GiftDays))
        {
            Require(gifts.GetGiftForDay(day) is not null, $"day {day}", "it must have a gift");
        }

        RequireEach(gifts.Content, gift => gift.LevelData is not null, "it must give a gift level");
        RequireDistinct(gifts.Content, gift => gift.ShoeId, "shoe");
    }

    private void CheckParts(SneakerPartsLibrary parts)
    {
        List<SneakerPartGroup> tabs = parts.Constants.DisplayedGroups;
        RequireAtLeast(6, tabs, "displayed groups");
        Require(tabs is [{ IsShoeType: true }, ..], "partGroups", "the body must come first");
        RequireListed(SneakerParts.Shelf.Ids, parts.Content.Ids());
        RequireArt(parts.Content, "model", "material");
        // The equality works both ways: a sole with "Body" in its id fails, and so does a body
        // without it.
        RequireEach(
            parts.Content,
            part => part.Id.Contains("Body") == (part.Type == SneakerPartType.MainBody),
            "bodies, and only they, must have \"Body\" in their id"
        );
        RequireEach(
            parts.Content,
            part => parts.Constants.AllGroups.Exists(group => group.Type == part.Type),
            "its type must have a group"
        );
        foreach (ShoeModel model in Models)
        {
            List<SneakerPart> fitting = parts.Content.FindAll(part => part.ValidForModels.HasFlag(model));
            // A body that is valid for both models counts once for each of them, so adding a
            // separate Low body beside it would make two for Low and fail.
            Require(
                parts.ShoeModels.Intersect(fitting).Count() == 1,
                model.ToString(),
                "it must have exactly one body"
            );
            // A part needs an icon for each model it fits, so a sole for Low and High needs two.
            RequireEach(
                fitting,
                part => part.Icons.Exists(icon => icon.Model == model),
                $"it must have a {model} icon"
            );
            // Every group must offer a free part for each model, so that a player who has unlocked
            // nothing can still fill it.
            foreach (SneakerPartType type in parts.Constants.AllGroups.Select(group => group.Type))
            {
                RequireAtLeast(
                    1,
                    fitting.Where(part => part.Type == type && IsFree(part)),
                    $"free {model} {type} parts"
                );
            }
        }
    }

    private void CheckOrders(SpecialOrderLibrary library)
    {
        List<RepairOrder> orders = library.RepairOrders;
        RequireAtLeast(6, orders, "repair orders");
        RequireArt(orders, "dirtTexture");
        RequireEach(orders, order => ComesMidGame(order.MinDesignCount), "it must come in mid-game");
        RequireEach(orders, order => order.Price > 0, "it must pay");
        // The pattern also fails when the message or its sender is missing, so neither needs a
        // null check of its own.
        RequireEach(
            orders,
            order => order.Message is { Content: not "", Sender.Name: not "" },
            "its customer must speak"
        );
        // An unknown id gives null, and a placeholder fails on IsFakeData, so both are refused by
        // the one pattern.
        RequireEach(
            orders,
            order => content.LevelLibrary.NormalLevelData.WithId(order.LevelId) is { IsFakeData: false },
            "its level must be a normal one"
        );
    }

    private void CheckOffers(OfferLibrary offers)
    {
        // Together with the distinct types below, this gives each type exactly one offer: were
        // there four types, four offers that all differ in type would have to cover them.
        RequireAtLeast(Enum.GetValues<OfferType>().Length, offers.Content, "offers");
        RequireDistinct(offers.Content, offer => offer.Type, "type");
        RequireArt(offers.Content, "buttonSprite");
    }

    /// <summary>
    /// An empty list does not match the pattern, so it fails under the default's id instead of
    /// throwing.
    /// </summary>
    private void RequireStartsWith(IReadOnlyList<AccessoryData> items, string defaultId) =>
        Require(
            items is [var first, ..] && first.Id == defaultId && IsFree(first),
            defaultId,
            "a default must come first, and be free"
        );

    /// <summary>
    /// Works in one direction only: art that no entry uses is reported here, while an entry without
    /// art is a matter for RequireArt.
    /// </summary>
    private void RequireListed(IEnumerable<string> artIds, List<string> listed) =>
        artIds.ToList().ForEach(id => Require(listed.Contains(id), id, "there is art for it, so it must be listed"));
}
