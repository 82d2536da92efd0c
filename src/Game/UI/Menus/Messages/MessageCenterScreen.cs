namespace Palvane.UI;

// OUTLINE (menus)
public class MessageCenterScreen : UIScreen<MessageCenterScreenData>
{
    public static MessageCenterScreen Build() => Outline.Screen<MessageCenterScreen>();
}
