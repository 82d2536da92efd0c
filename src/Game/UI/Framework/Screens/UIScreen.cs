namespace Orrindel.UI;

/// <summary>A screen that needs nothing from its caller.</summary>
public class UIScreen : UIView
{
    public void Load() => Load(OpenOnTopDefault);

    public virtual void Load(bool openOnTop) => OpenSelf(openOnTop);
}

/// <summary>A screen that shows a payload. An override of <c>Load</c> takes it in and then calls the base.</summary>
public abstract class UIScreen<T> : UIView
{
    public void Load(T screenData) => Load(screenData, OpenOnTopDefault);

    public virtual void Load(T screenData, bool openOnTop) => OpenSelf(openOnTop);
}
