using Vexlo.Common.AppIdentity;

namespace Paddock.Game.StandIns;

/// <summary>Answers with a stored random identifier, from another thread as a system's provider would.</summary>
public sealed class StandInAppIdProvider(Platform platform) : IAppIdProvider
{
    public const string FILE_NAME = "app-id.txt";

    public void GetAppId(IAppIdProviderCallback callback)
    {
        var thread = new Thread(() =>
        {
            if (StoredIdentifier.TryGet(Path.Combine(platform.DataFolder, FILE_NAME), out string id))
                callback.OnSuccess(id);
            else
                callback.OnError($"Can't keep {FILE_NAME}");
        });
        thread.Start();

        // Otherwise the frame of the answer, and with it a seeded run, would depend on the system's scheduler.
        thread.Join();
    }
}
