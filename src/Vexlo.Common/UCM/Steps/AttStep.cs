namespace Vexlo.Common.UCM.Steps;

/// <summary>Holds the place of the tracking question, which only iOS asks: here it is never ready.</summary>
public class AttStep : BaseStep
{
    public override bool IsStepReadyToDo(UserConsentContext context) => Values.Platform.IsIos && !context.AttEverAnswered;

    public override Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context) =>
        Task.CompletedTask;
}
