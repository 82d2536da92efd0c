namespace Palvane.Engine;

/// <summary>A message over everything else, with one button that dismisses it.</summary>
public interface IAlertDialog
{
    void Show(string title, string message, string button);
}
