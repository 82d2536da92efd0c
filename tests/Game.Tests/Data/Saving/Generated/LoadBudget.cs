namespace Palvane.Game.Tests;

/// <summary>
/// What a start may allocate, up to its quit's save: as much as the sound record's start, and for each byte that the
/// files hold beyond it as much as a byte of a record grown over many designs, each that many times over.
/// </summary>
/// <param name="Sound">What the sound record's start allocated.</param>
/// <param name="SoundBytes">The size of its files.</param>
/// <param name="PerByte">What each further byte of the grown record allocated.</param>
internal sealed record LoadBudget(long Sound, long SoundBytes, double PerByte)
{
    /// <summary>Generous, for what another start may do differently; far below what a record blown up by damage costs.</summary>
    private const int Times = 4;

    public long Allowed(long bytes) => (long)(Times * (Sound + PerByte * Math.Max(0, bytes - SoundBytes)));

    public override string ToString() =>
        $"the sound record's start allocates {Sound >> 20:N0} MB for {SoundBytes:N0} bytes, each byte more {PerByte:N0}";
}
