/*
 * Polls the pressed key in each Update and, on Escape, calls Execute, which a subclass can
 * override.
 */
namespace Orrindel.Utils;

/// <summary>Reacts to the back key.</summary>
public class AndroidBackButtonHelper : Component
{
    public Action? onBackPressed;

    public virtual void Execute() => onBackPressed?.Invoke();

    protected override void Update()
    {
        if (Input.PressedKey == Key.Escape)
        {
            Execute();
        }
    }
}
