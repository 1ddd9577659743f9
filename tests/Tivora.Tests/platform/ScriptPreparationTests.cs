using Tivora.Platform;

namespace Tivora.Tests.Platform;

public class ScriptPreparationTests
{
    [Theory]
    [InlineData("", "")]
    [InlineData("कि", "E7 B7 A4")] // The short i goes in front of its letter,
    [InlineData("स्थिति", "E7 53 CD E7 CC")] // and of a whole cluster,
    [InlineData("\u093Fन", "93F D9")] // but stays when it has no letter.
    [InlineData("कुर्सी", "B7 E9 A4 E2 E8 FC")] // The u hangs on the stem, before the spacer; the reph follows the vowel.
    [InlineData("क्ते", "51 A4 F0")]
    [InlineData("र्क", "DA 55 F7 B7 A4")]
    [InlineData("नर्", "D9 DA 55 F7")]
    [InlineData("ज\u093Cरा", "C1 B8 DA 55 E6")]
    [InlineData("ष्ट्र", "43 FE")]
    [InlineData("३ 3", "78 20 112")]
    [InlineData("As\nप्य", "120 15F A 152 D8")] // Neither the s nor the line feed turns into Devanagari.
    public void DevanagariIsSpelledInPieces(string text, string codes) => Assert.Equal(codes, Hex(HindiFixer.FixEx(text)));

    [Theory]
    [InlineData("", "")]
    [InlineData("ببب ب", "FE8F 20 FE90 FE92 FE91")]
    [InlineData("باب", "FE8F FE8E FE91")] // An alef does not join onwards.
    [InlineData("شيء", "FE80 FEF2 FEB7")]
    [InlineData("لا سلام", "FEE1 FEFC FEB3 20 FEFB")]
    [InlineData("بَبّ", "FE90 FE91")] // Vowel marks go, and do not break the join.
    [InlineData("ب (1/25)", "28 31 2F 32 35 29 20 FE8F")]
    [InlineData("ب 12 ab", "20 31 32 20 FE8F 61 62")]
    [InlineData("\u0661\u0662ب", "661 662 FE8F")]
    public void ArabicRunsAreJoinedAndTurnedRound(string text, string codes) => Assert.Equal(codes, Hex(ArabicText.FixEx(text)));

    [Theory]
    [InlineData("500 ب", "\uFE8F 500")]
    [InlineData("ب: Am Ball د", "\uFEA9 Am Ball :\uFE8F")]
    [InlineData("ب /home/a.b", "/home/a.b \uFE8F")]
    [InlineData("Version 1.0 (beta)", "Version 1.0 (beta)")]
    public void ALineWithArabicReadsFromTheRight(string text, string line) => Assert.Equal(line, ArabicText.FixLine(text));

    [Theory]
    [InlineData("ที่", "E17 E35 E48")] // A tone stays high over a vowel,
    [InlineData("น้ำ", "E19 E49 E33")]
    [InlineData("ผู้", "E1C E39 F70B")] // sinks without one,
    [InlineData("ป่าปี่", "E1B F705 E32 E1B F702 F713")] // and steps aside from an ascender.
    [InlineData("ปำ", "E1B F711 E32")]
    [InlineData("ญูฎุ", "F70F E39 E0E F718")]
    public void ThaiMarksClearTheirNeighbours(string text, string codes) => Assert.Equal(codes, Hex(ThaiMarks.FixEx(text)));

    private static string Hex(string text) => string.Join(' ', text.Select(c => $"{(int)c:X}"));
}
