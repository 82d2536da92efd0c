namespace Palvane.UI;

// OUTLINE (shop)
public class ShoeCatalogueScreenData { }
