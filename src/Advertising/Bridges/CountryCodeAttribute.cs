namespace Quorvane.Utils;

/// <summary>Marks a setting that names a region, for a tool to show by these labels. The running game does not read it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CountryCodeAttribute : Attribute
{
    /// <summary>In the order of <see cref="LocationInfo.Region"/>, from <see cref="LocationInfo.Region.RUSSIA"/> on.</summary>
    public IReadOnlyList<string> Labels { get; } = ["Rusia", "Resto"];
}
