namespace Vexlo.Common.UCM.Cmp;

public enum CmpInteraction
{
    AcceptAll,
    DenyAll,
}
