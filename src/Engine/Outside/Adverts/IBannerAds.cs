namespace Palvane.Engine;

/// <summary>Banner units by id; the events carry the id.</summary>
public interface IBannerAds
{
    event Action<string>? Loaded;
    event Action<string>? LoadFailed;

    void Create(string unitId, BannerPosition position);

    void SetExtraParameter(string unitId, string key, string value);

    void SetBackground(string unitId, Color colour);

    void Show(string unitId);

    void Hide(string unitId);
}
