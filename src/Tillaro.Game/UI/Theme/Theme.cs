/*
 * Holds the shared palette and the text styles built from it, so that screens take their look from
 * one place. Static fields are set in the order they are written, and the styles read Ink and
 * SoftInk, so those colours must stay above them.
 */
namespace Tillaro.Game.UI;

/// <summary>Every colour and text style of the game.</summary>
public static class Theme
{
    /// <summary>
    /// The hex digits run red, green, blue: 0x4a2c17 is 74, 44, 23, a dark brown.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x4a2c17);
    public static readonly Color SoftInk = Color.Hex(0x7d4f2a);
    public static readonly Color Paper = Color.Hex(0xfff6de);
    public static readonly Color Sky = Color.Hex(0x58b9ee);
    public static readonly Color Grass = Color.Hex(0xa3d95b);
    public static readonly Color Green = Color.Hex(0x55a92b);
    public static readonly Color Amber = Color.Hex(0xf39a22);
    public static readonly Color Gold = Color.Hex(0xffd65a);
    public static readonly Color Red = Color.Hex(0xc8402f);
    public static readonly Color Rose = Color.Hex(0xff8a9a);
    public static readonly Color Violet = Color.Hex(0xb868f0);
    public static readonly Color Disabled = Color.Hex(0xe4e0d8);
    public static readonly Color ReminderGreen = Color.Hex(0x00ff00);
    public static readonly Color Backdrop = Color.Hex(0x170f08);

    // White with an outline, for use on colour.
    public static readonly TextStyle Huge = new(88, Color.White) { Outline = Ink, SingleLine = true };
    public static readonly TextStyle Title = new(60, Color.White) { Outline = Ink };
    public static readonly TextStyle Caption = new(44, Color.White) { Outline = Ink };
    public static readonly TextStyle SmallCaption = new(32, Color.White) { Outline = Ink };

    // Brown, for use on paper.
    public static readonly TextStyle Heading = new(44, Ink);
    public static readonly TextStyle Amount = new(40, Ink) { SingleLine = true };
    public static readonly TextStyle Body = new(40, SoftInk, FontWeight.Bold);
    public static readonly TextStyle Note = new(30, SoftInk, FontWeight.Bold);

    /// <summary>
    /// The with expression makes a changed copy, so the shared style keeps its own alignment for
    /// its other users.
    /// </summary>
    public static TextStyle Left(this TextStyle style) => style with { Align = TextAlign.Left };
}
