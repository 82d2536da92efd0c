namespace Orrindel.Data;

/// <summary>Holds the id of a customer, and the record once it has been looked up.</summary>
public abstract class CustomerSelector<T>
{
    private T? contentData;
    public string contentId = "";

    protected CustomerSelector() { }

    public abstract T? CustomerData { get; }

    protected T? ContentData
    {
        get => contentData;
        set => contentData = value;
    }
}
