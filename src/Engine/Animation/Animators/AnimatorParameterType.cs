/*
 * Labels a parameter's kind; its value is a float whatever the kind.
 */
namespace Palvane.Engine;

public enum AnimatorParameterType
{
    Float,
    Int,
    Bool,
    Trigger,
}
