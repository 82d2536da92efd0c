namespace Palvane.UI;

// OUTLINE (menus)
public class AccessoriesScreenData { }
