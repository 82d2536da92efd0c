/*
 * Fixes the generic dictionary to ManualSafeArea items with string keys.
 */
namespace Quendra.Helpers;

public sealed class SafeAreaDictionary : FieldDictionary<ManualSafeArea, string>;
