/// <summary>Whatever the crown can be taken from.</summary>
public interface KG_ICrownable
{
    /// <summary>True while the crown cannot be taken.</summary>
    bool KingsPower();

    bool HasCrown();

    void RemoveCrown();
}
