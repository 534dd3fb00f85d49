/*
 * Defines the ten runners once and finds them by result code. A code is the number less one as
 * plain text, so "0" is Ember, "9" is Maverick, and "10" or "00" finds nothing. Callers must be
 * ready for null or know that the code is valid.
 */
namespace Lumora.Client.Games.HorseRace;

/// <summary>The field, which is the same in every race.</summary>
public static class Stable
{
    /// <summary>
    /// Keep the runners in order of number without gaps: the winners' strip takes its sprites from
    /// this order by number less one, so Saffron, number 3, must stand at position 2.
    /// </summary>
    public static readonly IReadOnlyList<HorseData> horselist =
    [
        Runner(1, "Ember", coat: 0x8E4A22, hair: 0x1E1512, silk: 0xD42A36),
        Runner(2, "Comet", coat: 0xD9D8DC, hair: 0x77757F, silk: 0x2159D0),
        Runner(3, "Saffron", coat: 0x4A2C20, hair: 0x150F0D, silk: 0xFFD326, darkTrim: true, blaze: true),
        Runner(4, "Monsoon", coat: 0xB8642A, hair: 0x7A3A16, silk: 0x0F7F45, blaze: true),
        Runner(5, "Onyx", coat: 0x302D36, hair: 0x111014, silk: 0xF4F1E8, darkTrim: true),
        Runner(6, "Sultan", coat: 0xD9A758, hair: 0xF3E6C4, silk: 0x7533BD, blaze: true),
        Runner(7, "Tempest", coat: 0x85858F, hair: 0x2B2A31, silk: 0xFF8A1C, darkTrim: true),
        Runner(8, "Rosetta", coat: 0x7A3420, hair: 0x1B110F, silk: 0xDB2F8C, blaze: true),
        Runner(9, "Zephyr", coat: 0xA3552B, hair: 0xE0C08A, silk: 0x3FD3DC, darkTrim: true),
        Runner(10, "Maverick", coat: 0xC0925A, hair: 0x1F1813, silk: 0x22202B),
    ];

    /// <summary>The horse of a result code, if the code is one.</summary>
    public static HorseData? Find(string code) => horselist.FirstOrDefault(horse => horse.Code == code);

    private static HorseData Runner(int number, string name, uint coat, uint hair, uint silk, bool darkTrim = false, bool blaze = false)
    {
        // The trim also colours the figures on the badge and the strip, so a pale silk such as
        // Saffron's yellow asks for the dark one to stay legible.
        var trim = darkTrim ? Palette.Ink : SKColors.White;
        return new HorseData(name, new Livery(number, Palette.Hex(coat), Palette.Hex(hair), Palette.Hex(silk), trim) { HasBlaze = blaze });
    }
}
