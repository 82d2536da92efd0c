namespace Palvane.Game.Tests;

/// <summary>Lets an environment variable turn a test's short form into a long one.</summary>
public static class TestSettings
{
    public static int Number(string variable, int usual) =>
        int.TryParse(Environment.GetEnvironmentVariable(variable), out int number) ? number : usual;
}
