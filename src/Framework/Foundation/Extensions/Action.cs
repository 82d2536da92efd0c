/*
 * Declares a delegate for callbacks that take five arguments and return nothing.
 */
namespace Quendra.Extensions;

public delegate void Action<T1, T2, T3, T4, T5>(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5);
