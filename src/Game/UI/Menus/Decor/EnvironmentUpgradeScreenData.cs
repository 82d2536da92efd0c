namespace Palvane.UI;

// OUTLINE (menus)
public class EnvironmentUpgradeScreenData { }
