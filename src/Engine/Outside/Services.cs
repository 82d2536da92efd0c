namespace Palvane.Engine;

/// <summary>The outside services, by interface. Whoever assembles the scene provides them before it wakes.</summary>
public static class Services
{
    private static readonly Dictionary<Type, object> Provided = [];

    public static void Provide<T>(T service)
        where T : class => Provided[typeof(T)] = service;

    public static T? TryGet<T>()
        where T : class => (T?)Provided.GetValueOrDefault(typeof(T));

    public static T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");
}
