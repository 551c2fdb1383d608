/*
 * Journals the social calls and completes initialization synchronously, so onFinished runs before
 * Initialize returns.
 */
using Paddock.Game.Services.Analytics.Sdks;

namespace Paddock.Game.StandIns;

/// <summary>Writes its calls into the journal.</summary>
public sealed class StandInSocial(CallJournal journal) : ISocialSdk
{
    private const string SERVICE = "social";

    public bool IsInitialized { get; private set; }

    public void Initialize(Action onFinished)
    {
        journal.Write(SERVICE, "initialize");
        // Set before the callback, so code run from it already sees true.
        IsInitialized = true;
        onFinished();
    }

    public void ActivateApp() => journal.Write(SERVICE, "activateApp");
}
