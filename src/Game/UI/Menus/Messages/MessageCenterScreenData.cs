namespace Palvane.UI;

public sealed class MessageCenterScreenData;
