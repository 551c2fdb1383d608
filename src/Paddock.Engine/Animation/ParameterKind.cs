/*
 * Tags a When's parameter: True and False use Bool, Triggered uses Trigger.
 */
namespace Paddock.Engine.Animation;

internal enum ParameterKind
{
    Bool,
    Trigger,
    Float,
}
