namespace Vexlo.Common.UCM.Steps;

/// <summary>The tracking question with an explanation before it.</summary>
public sealed class PrewarmedAttStep : AttStep;
