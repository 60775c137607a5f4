// Hints on how a tool should show a setting. The running game reads none of them.

/// <summary>The entries of this array stand for the values of an enumeration, in order.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NamedArrayAttribute(Type targetEnum) : Attribute
{
    public Type TargetEnum { get; } = targetEnum;
}

/// <summary>This array must keep its length.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NonResizableAttribute : Attribute;

/// <summary>Worth showing, but only the code may change it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;
