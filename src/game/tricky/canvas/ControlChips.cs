/*
 * Lays out small pills low on the canvas, each pairing a picture of a phone gesture with the key
 * or mouse action for it. Chip draws the pill and returns an empty node, which ShowKey fills with
 * text or ShowKeys with pictures; Explain adds a hint shown on hover.
 */
namespace Zubi.Tricky;

/// <summary>The row that pairs each of a phone's senses with its key. It is the same in every puzzle, so that it gives none away.</summary>
internal static class ControlChips
{
    private const float RowY = -924;
    private const float Height = 52;
    /// <summary>
    /// Also the distance between the centres of neighbouring keys in ShowKeys.
    /// </summary>
    private const float IconSize = 38;

    private static Colour Ink => Theme.Ink.WithAlpha(0.75f);

    public static void AddTo(Node canvas)
    {
        // Places and widths are fitted to each other: the five chips span -514 to 514 with gaps of
        // 10 to 12, so widening one means moving its neighbours.
        ShowKey(Chip(canvas, -399, 230, Icons.VibrateBold, $"{Words.Shake.Text}: {Words.SpaceKey.Text}"), Words.SpaceKey.Text);
        ShowKeys(
            Chip(canvas, -156, 232, Icons.DeviceRotateBold, Words.Tilt.Text),
            Icons.ArrowSquareLeftFill, Icons.ArrowSquareUpFill, Icons.ArrowSquareDownFill, Icons.ArrowSquareRightFill);
        AddPinch(canvas, 45, Icons.ArrowsOutSimpleBold);
        ShowKeys(
            Chip(canvas, 207, 150, Icons.HandTapBold, $"{Words.ExtraFinger.Text}: {Words.RightClick.Text}"), Icons.MouseRightClickFill);
        ShowKey(Chip(canvas, 404, 220, Icons.SunDimBold, $"{Words.Brightness.Text}: PgDn, PgUp"), "PgDn");
    }

    /// <summary>The one chip that a hidden-object picture needs.</summary>
    public static void AddZoomTo(Node canvas) => AddPinch(canvas, 0, Icons.MagnifyingGlassPlusBold);

    private static void AddPinch(Node canvas, float x, Picture sense) =>
        ShowKeys(Chip(canvas, x, 150, sense, $"{Words.Pinch.Text}: {Words.Wheel.Text}"), Icons.MouseScrollFill);

    /// <summary>Returns the room for the key.</summary>
    private static Node Chip(Node canvas, float x, float width, Picture sense, string meaning)
    {
        var chip = canvas.AddPanel((x, RowY), (width, Height), Theme.Mist.WithAlpha(0.75f), Panel.Pill).Node;
        chip.AddSprite(sense, (-width / 2 + 36, 0), IconSize, Theme.Memory);
        Explain(chip, meaning);
        return chip.Child("Key", (24, 0), (width - 76, Height));
    }

    private static void ShowKey(Node room, string name) => room.AddLabel(name, Vec2.Zero, room.Size, 32, Ink).Wraps = false;

    private static void ShowKeys(Node room, params Picture[] keys)
    {
        foreach (var (index, key) in keys.Index())
        {
            // Centres the keys in the room: four sit at -57, -19, 19 and 57, and a single one at
            // 0.
            room.AddSprite(key, ((index - (keys.Length - 1) / 2f) * IconSize, 0), IconSize + 4, Ink);
        }
    }

    private static void Explain(Node chip, string meaning)
    {
        var area = chip.Add(new PointerArea { Swallows = false });
        var tip = chip.Child("Tip").Hidden();
        // Taking off the chip's own x puts each hint at the canvas's x of 0: the chip at -399
        // places its hint at +399.
        tip.AddPill(meaning, (-chip.LocalPosition.X, 240), (900, 84), colour: Theme.Ink);
        chip.Add(new Hooks { Step = () => tip.Active = area.IsHovered });
    }
}
