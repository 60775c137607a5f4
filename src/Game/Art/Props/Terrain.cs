namespace Frolicade;

/// <summary>The colours of a kind of ground.</summary>
/// <param name="Lip">The underside of the turf where it hangs over an edge.</param>
/// <param name="Side">The turf's rounded edge.</param>
/// <param name="Dark">With <paramref name="Light"/>, the mottling of the top.</param>
/// <param name="Stone">The cliffs below.</param>
public sealed record Terrain(Rgb Lip, Rgb Side, Rgb Dark, Rgb Light, Rgb Stone)
{
    public static readonly Terrain Grass = new(0x2E9E45, 0x55BE3E, 0x68C945, 0xA4E457, 0xEDA868);
    public static readonly Terrain Autumn = new(0x6F9A35, 0xA3BC3C, 0xB2C845, 0xF5D862, 0xD98A5C);
    public static readonly Terrain Snow = new(0x93B4F0, 0xC4DAFF, 0xDDEAFF, 0xFFFFFF, 0x9AA8EE);
    public static readonly Terrain LavaRock = new(0xFF6A2A, 0x6A3F6E, 0x5E4478, 0x86649A, 0x7A4A72);
}
