using System.Text;
using System.Text.RegularExpressions;

namespace Palvane.Game.Tests;

/// <summary>Which of the stored files a case damages.</summary>
internal enum Placement
{
    /// <summary>The record, beside the sound backup that the save before it left.</summary>
    RecordBesideSoundBackup,
    RecordAlone,

    /// <summary>The record, and its backup in the same way.</summary>
    BothAlike,

    /// <summary>The backup, beside a record that holds a number out of range, which sends its mender to the backup.</summary>
    BackupBesideMendedRecord,
}

/// <summary>
/// The damage of one case, made from the seed and the case's number alone, so that it can be made again by itself:
/// the layer that it is made in, which files get it, and one or more mutations.
/// </summary>
internal sealed class RecordCase
{
    private const int MostMutations = 3;

    /// <summary>Kinds, and how often each comes, out of the sum: a multiplied entry costs most to run.</summary>
    private static readonly (MutationKind Kind, int Weight)[] Kinds =
    [
        (MutationKind.Flip, 4),
        (MutationKind.Cut, 3),
        (MutationKind.Insert, 3),
        (MutationKind.NotUtf8, 5),
        (MutationKind.Escape, 5),
        (MutationKind.OutOfRange, 4),
        (MutationKind.KeyTwice, 3),
        (MutationKind.Emptied, 4),
        (MutationKind.Multiplied, 3),
        (MutationKind.Nested, 3),
        (MutationKind.OtherType, 4),
    ];

    private static readonly (Placement Placement, int Weight)[] Placements =
    [
        (Placement.RecordBesideSoundBackup, 5),
        (Placement.RecordAlone, 2),
        (Placement.BothAlike, 3),
        (Placement.BackupBesideMendedRecord, 2),
    ];

    public RecordCase(int seed, int number)
    {
        Seed = seed;
        Number = number;
        var random = new Random(unchecked(seed * 1_000_003 + number));
        Layer = (Layer)random.Next(3);
        Placement = Weighted(Placements, random);
        int count = random.Next(4) switch
        {
            < 2 => 1,
            2 => 2,
            _ => MostMutations,
        };
        Mutations =
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ => new Mutation(Weighted(Kinds, random), random.Next()))
                .OrderBy(mutation => mutation.IsOfBytes),
        ];
    }

    public int Seed { get; }
    public int Number { get; }
    public Layer Layer { get; }
    public Placement Placement { get; }
    public List<Mutation> Mutations { get; private init; }

    /// <summary>The numbers of the mutations kept, counted from 1, when only some are.</summary>
    public int[]? Kept { get; private init; }

    /// <summary>The same case with only the mutations of those numbers.</summary>
    public RecordCase Keeping(IEnumerable<int> mutations)
    {
        var whole = new RecordCase(Seed, Number);
        int[] kept = [.. mutations];
        return new RecordCase(Seed, Number)
        {
            Kept = kept,
            Mutations = [.. kept.Select(number => whole.Mutations[number - 1])],
        };
    }

    /// <returns>What to write as the record and as its backup (null for none), and what was done to them.</returns>
    public (byte[] Record, byte[]? Backup, string Told) Make(GoodRecord good)
    {
        var record = new RecordLayers(good.Current);
        var backup = new RecordLayers(good.Previous);
        (byte[] damaged, string told) = Damage(record);
        return Placement switch
        {
            Placement.RecordBesideSoundBackup => (damaged, good.Previous, told),
            Placement.RecordAlone => (damaged, null, told),
            Placement.BothAlike => (damaged, Damage(backup).File, told),
            _ => (WithSessionsBelowZero(record), Damage(backup).File, told),
        };
    }

    public string Describe() =>
        $"the {Layer} layer of {Placement}: "
        + string.Join("; ", Mutations.Select((mutation, index) => $"{Kept?[index] ?? index + 1}. {mutation.Kind}"));

    private (byte[] File, string Told) Damage(RecordLayers layers)
    {
        byte[] text = layers.Text(Layer);
        List<string> told = [];
        foreach (Mutation mutation in Mutations)
        {
            (text, string what) = mutation.Apply(text);
            told.Add($"{mutation.Kind}: {what}");
        }

        return (layers.With(Layer, text), string.Join("\n    ", told));
    }

    private static byte[] WithSessionsBelowZero(RecordLayers record)
    {
        string members = Encoding.UTF8.GetString(record.Text(Layer.Members));
        string mended = Regex.Replace(members, "\"sessionCount\":[0-9]+", "\"sessionCount\":-7");
        return record.With(Layer.Members, Encoding.UTF8.GetBytes(mended));
    }

    private static T Weighted<T>((T Choice, int Weight)[] choices, Random random)
    {
        int roll = random.Next(choices.Sum(each => each.Weight));
        foreach ((T choice, int weight) in choices)
        {
            if (roll < weight)
            {
                return choice;
            }

            roll -= weight;
        }

        throw new InvalidOperationException("The weights do not add up.");
    }
}
