namespace Quendra.Data;

public enum ServiceHost
{
    LocalHost,
    LocalHostSSL,
    PrimaryProduction,
    SecondaryProduction,
    ReleaseServerDev,
    ReleaseServer,
}
