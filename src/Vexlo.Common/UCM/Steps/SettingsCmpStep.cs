/*
 * Runs CmpStep.Collect on demand, with a flag on this instance that turns overlapping calls away.
 * A call that comes while another is showing logs and completes at once, without waiting for the
 * first.
 */
namespace Vexlo.Common.UCM.Steps;

/// <summary>Shows the platform's first layer outside the start flow, once at a time.</summary>
public sealed class SettingsCmpStep : BaseStep
{
    private bool _isShowing;

    public override async Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        if (_isShowing)
        {
            ConsentLog.Log("Another instance of settings is showing, or preparing to show!");
            return;
        }

        ConsentLog.Log("Show CMP not from start flow!");
        _isShowing = true;
        try
        {
            await CmpStep.Collect(context);
        }
        finally
        {
            // Reset in a finally, since a failed Collect would otherwise block every later call on
            // this instance.
            _isShowing = false;
        }
    }
}
