namespace Quendra;

// Events whose subscribers are components that answer with a routine. Raise them with SafeInvoke.

public delegate IEnumerator AsyncAction();

public delegate IEnumerator AsyncAction<T1>(T1 arg1);

public delegate IEnumerator AsyncAction<T1, T2>(T1 arg1, T2 arg2);

public delegate IEnumerator AsyncAction<T1, T2, T3>(T1 arg1, T2 arg2, T3 arg3);

public delegate IEnumerator AsyncAction<T1, T2, T3, T4>(T1 arg1, T2 arg2, T3 arg3, T4 arg4);
