namespace Quendra;

// A component implements one of these so that CommonServices can find it.

public interface IDeeplinksHandler;

public interface IMediaPicker;

public interface IAudioManager;

public interface IPushService;
