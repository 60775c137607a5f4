namespace Frolicade;

public sealed partial record Breed
{
    /// <summary>In the order of <see cref="MonsterColor"/>.</summary>
    public static readonly IReadOnlyList<Breed> All =
    [
        new(MonsterColor.Pink, Pink, Belly: 0xFFE1EE, Iris: 0xC0308F)
        {
            Width = 0.94f, Blush = 0xFF3585, Headgear = Headgears.RabbitEars, Back = Trimmings.Bobtail,
        },
        new(MonsterColor.Blue, Blue, Belly: 0xCDEFFF, Iris: 0x1668D8)
        {
            Width = 1.03f, Top = 2.25f, Headgear = Headgears.BullHorns,
        },
        new(MonsterColor.Green, Green, Belly: 0xF0FFBE, Iris: 0x1C8A4A)
        {
            Width = 1.02f, Top = 2.35f, Taper = 0.2f, Headgear = Headgears.Sprout,
        },
        new(MonsterColor.Orange, Orange, Belly: 0xFFF0CE, Iris: 0x9A4A12)
        {
            Width = 1, Top = 2.22f, Headgear = Headgears.FoxEars, Back = Trimmings.Brush,
        },
        new(MonsterColor.White, 0xF6F8FF, Belly: 0xBFE3FF, Iris: 0x2FA6E0)
        {
            Width = 1.04f, Headgear = Headgears.RamHorns,
        },
        new(MonsterColor.Purple, Purple, Belly: 0xE8D2FF, Iris: 0x12B5A0)
        {
            Width = 0.92f, Top = 2.45f, Taper = 0.14f, IsCyclops = true, Headgear = Headgears.Lure,
        },
        new(MonsterColor.Yellow, 0xFFDB2E, Belly: 0xFFF9D6, Iris: 0x8A5216)
        {
            Width = 1.04f, Top = 2.22f, Taper = 0.03f, Squareness = 2.05f, Headgear = Headgears.Feelers, Back = Trimmings.BeeWings,
        },
        new(MonsterColor.Red, Red, Belly: 0xFFD9B0, Iris: 0xE88A10)
        {
            Taper = -0.03f, Headgear = Headgears.Flames, Back = Trimmings.DragonTail,
        },
        new(MonsterColor.Black, 0x3F3A5C, Belly: 0x7D75A8, Iris: 0xFFB81F)
        {
            Width = 0.92f, IsDark = true, Headgear = Headgears.ImpHorns, Back = Trimmings.BatWings,
        },
        new(MonsterColor.Galaxy, 0x4B3BC9, Belly: null, Iris: 0xFF5FD0)
        {
            Width = 1, Squareness = 2.1f, IsDark = true, Headgear = Headgears.PlanetRing, Markings = Trimmings.Starfield,
            Coat = new(p => Rgb.Ramp(p.Y + 0.16f * Noise(p * 4), 0xF05AD0, 0x7A3FE0, 0x4438C0, 0x2F3AA8, 0x35A8F0)),
        },
        new(MonsterColor.Silver, 0xA6B4D0, Belly: 0x66E5F5, Iris: 0x13A9D6)
        {
            Width = 0.9f, Top = 2.22f, Taper = 0, Squareness = 4, IsMetal = true, Headgear = Headgears.Aerial,
        },
        new(MonsterColor.Gold, 0xFFBE1F, Belly: 0xFFF2B0, Iris: 0xB5560E)
        {
            Width = 1.04f, Taper = 0.13f, IsMetal = true, Headgear = Headgears.WingedCap, Back = _ => Trimmings.Cape(0xE02850),
        },
        new(MonsterColor.Pina, 0xFFB52B, Belly: null, Iris: 0x3C9A2A)
        {
            Width = 0.93f, Taper = 0.05f, Squareness = 2.6f, Limbs = 0x63C43A, Headgear = Headgears.Fronds, Markings = Trimmings.Rind,
        },
        new(MonsterColor.Mask, Teal, Belly: 0xD5FFF2, Iris: 0x7A3FE0)
        {
            IsDark = true, WearsHat = true, Headgear = Headgears.PlumedHat, Markings = Trimmings.Mask, Back = _ => Trimmings.Cape(Red),
        },
        new(MonsterColor.Rainbow, 0xFF7A8A, Belly: null, Iris: 0x8A4FE8)
        {
            WearsHat = true, Limbs = 0x58B6FF, Headgear = Headgears.Rainbow,
            Coat = Paint.Fade(Many(Spectrum.Length * 2, stop => Spectrum[stop / 2].Tint(0.1f))),
        },
    ];
}
