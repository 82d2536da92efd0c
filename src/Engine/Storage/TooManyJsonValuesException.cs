using Newtonsoft.Json;

namespace Palvane.Engine;

/// <summary>A stored text that holds more values than any the game writes: damage, as text that is not JSON is.</summary>
public sealed class TooManyJsonValuesException(int most) : JsonReaderException($"it holds more than {most:N0} values");
