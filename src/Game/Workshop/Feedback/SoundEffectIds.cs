/*
 * Holds the ids by which sounds are named, as compile-time strings. Through nameof each value is
 * the constant's own name, so a misspelt constant fails to compile where a misspelt string would
 * just match no group. Renaming a constant therefore changes its id, and the sound group must be
 * renamed with it. Because they are const, the values are copied into the assemblies that use
 * them, which must be rebuilt after a change.
 */
namespace Palvane.Managers;

public static class SoundEffectIds
{
    /// <summary>Each id is the name of a sound group.</summary>
    public static class SFX
    {
        /// <summary>
        /// The value is "Box_Open" and not "SFX.Box_Open", since nameof yields only the last part
        /// of a name.
        /// </summary>
        public const string Box_Open = nameof(Box_Open);
        public const string Box_Close = nameof(Box_Close);
        public const string Box_Select = nameof(Box_Select);
        public const string Box_Spawn = nameof(Box_Spawn);
        public const string Button_Shoe = nameof(Button_Shoe);
        public const string Button_Soft = nameof(Button_Soft);
        public const string Button_Loud = nameof(Button_Loud);
        public const string Button_Close = nameof(Button_Close);
        public const string Button_Tap = nameof(Button_Tap);
        /// <summary>
        /// Not to be mixed up with Painting_Complete or SFX_PaintCompleteLoop: the three are
        /// different strings and so name different groups.
        /// </summary>
        public const string Button_PaintingComplete = nameof(Button_PaintingComplete);
        public const string Discard_Design = nameof(Discard_Design);
        public const string Fireworks = nameof(Fireworks);
        public const string Lace_Loop_Ding = nameof(Lace_Loop_Ding);
        public const string Lace_Loop_Confetti = nameof(Lace_Loop_Confetti);
        public const string Lace_Select = nameof(Lace_Select);
        public const string Lacing_Bow_Appear = nameof(Lacing_Bow_Appear);
        public const string Lacing_Complete = nameof(Lacing_Complete);
        public const string Objective_Complete = nameof(Objective_Complete);
        /// <summary>
        /// The PaintingLoop_ ids differ only in the tool at the end. An id put together from the
        /// prefix and a tool's name equals one of them only if the spelling matches, capitals
        /// included, as in "PaintingLoop_SprayCan".
        /// </summary>
        public const string PaintingLoop_Brush = nameof(PaintingLoop_Brush);
        public const string PaintingLoop_Gun = nameof(PaintingLoop_Gun);
        public const string PaintingLoop_Roller = nameof(PaintingLoop_Roller);
        public const string PaintingLoop_Sponge = nameof(PaintingLoop_Sponge);
        public const string PaintingLoop_SprayCan = nameof(PaintingLoop_SprayCan);
        public const string Painting_Complete = nameof(Painting_Complete);
        public const string Painting_Tool_Select = nameof(Painting_Tool_Select);
        public const string Price_Tag_Increase = nameof(Price_Tag_Increase);
        public const string Reveal_Star = nameof(Reveal_Star);
        /// <summary>
        /// This is also the beginning of Shoes_DropPair, so ids must be compared whole; a search by
        /// prefix would find both.
        /// </summary>
        public const string Shoes_Drop = nameof(Shoes_Drop);
        public const string Shoes_DropPair = nameof(Shoes_DropPair);
        public const string Shoe_Section_Hover = nameof(Shoe_Section_Hover);
        public const string Shoe_Section_Selected = nameof(Shoe_Section_Selected);
        public const string Shoe_Locked = nameof(Shoe_Locked);
        public const string Shoe_Progress = nameof(Shoe_Progress);
        public const string Shoe_Spawn = nameof(Shoe_Spawn);
        public const string Show_Shoe_Details = nameof(Show_Shoe_Details);
        public const string Special_Shoe_Unlocked = nameof(Special_Shoe_Unlocked);
        public const string Upgrade_Store = nameof(Upgrade_Store);
        public const string CashRegister = nameof(CashRegister);
        public const string Purchase = nameof(Purchase);
        /// <summary>
        /// From here on the SFX_ prefix belongs to the id itself, besides the name of the class:
        /// SFX.SFX_VIPPopUp holds "SFX_VIPPopUp". Dropping it to match the entries above would name
        /// a different group.
        /// </summary>
        public const string SFX_VIPPopUp = nameof(SFX_VIPPopUp);
        public const string SFX_Confetti = nameof(SFX_Confetti);
        public const string SFX_CheeringCrowd = nameof(SFX_CheeringCrowd);
        public const string SFX_Trumpets = nameof(SFX_Trumpets);
        public const string SFX_PopUp_Close = nameof(SFX_PopUp_Close);
        public const string SFX_PopUp_Open = nameof(SFX_PopUp_Open);
        public const string SFX_Button_NextGreen = nameof(SFX_Button_NextGreen);
        public const string SFX_Button_Photo = nameof(SFX_Button_Photo);
        public const string SFX_Button_Trash = nameof(SFX_Button_Trash);
        public const string SFX_Button_ShopUpgrade = nameof(SFX_Button_ShopUpgrade);
        public const string SFX_Button_Claim = nameof(SFX_Button_Claim);
        public const string SFX_Button_BuildTap = nameof(SFX_Button_BuildTap);
        public const string SFX_Build_PickUp = nameof(SFX_Build_PickUp);
        public const string SFX_Build_Place = nameof(SFX_Build_Place);
        public const string SFX_HexagonFill = nameof(SFX_HexagonFill);
        /// <summary>
        /// The number is part of the name and runs from 1 to 5. "SFX_Star" followed by 3 equals a
        /// constant here, while 0 or 6 has none.
        /// </summary>
        public const string SFX_Star1 = nameof(SFX_Star1);
        public const string SFX_Star2 = nameof(SFX_Star2);
        public const string SFX_Star3 = nameof(SFX_Star3);
        public const string SFX_Star4 = nameof(SFX_Star4);
        public const string SFX_Star5 = nameof(SFX_Star5);
        public const string SFX_LacesBow = nameof(SFX_LacesBow);
        public const string SFX_LacesTie = nameof(SFX_LacesTie);
        public const string SFX_PriceTagCountUp = nameof(SFX_PriceTagCountUp);
        public const string SFX_PaintCompleteLoop = nameof(SFX_PaintCompleteLoop);
        public const string SFX_BuildCompleteLoop = nameof(SFX_BuildCompleteLoop);
        /// <summary>
        /// Its counterpart Purchase has no prefix, so neither id can be formed from the other by
        /// adding or removing "Fail" alone.
        /// </summary>
        public const string SFX_PurchaseFail = nameof(SFX_PurchaseFail);
        public const string SFX_VIPSell = nameof(SFX_VIPSell);
        public const string SFX_VIPScan = nameof(SFX_VIPScan);
        public const string SFX_VIPCorrectPart = nameof(SFX_VIPCorrectPart);
        public const string SFX_ShoeAppear = nameof(SFX_ShoeAppear);
        /// <summary>
        /// Has no underscore before the last word, unlike SFX_PopUp_Close, so ids cannot be split
        /// into parts by one common pattern.
        /// </summary>
        public const string SFX_PhoneClose = nameof(SFX_PhoneClose);
        public const string SFX_PhoneOpen = nameof(SFX_PhoneOpen);
        public const string SFX_Tab = nameof(SFX_Tab);
    }
}
