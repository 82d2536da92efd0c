/*
 * Takes over a packed history, such as LogHelper.GetContainerAndClear returns.
 */
namespace Quendra;

public interface ILogPublisher
{
    void PublishLogContainer(ILogContainer container);
}
