/*
 * Shows a refused profile in a small Raylib window and blocks in Show until the player dismisses
 * it. Show gets its words from Texts, loads two fonts and breaks the text into lines with Wrap;
 * only then is the height known, so the window stays hidden until it has been sized. Texts looks
 * each key up in the shipped content and falls back to built-in English. Fonts and window are
 * released when the loop ends or throws.
 */
using System.Numerics;
using Raylib_cs;
using Tessmoor.Engine.Platform;
using Tessmoor.Shared.Content;

namespace Tessmoor.Desktop.Window;

/// <summary>
/// Says why the game cannot start in a window of its own, for whoever started it from a launcher and sees no
/// terminal. It has no game behind it, and so no client, profile or interface: only the reason, in the system's
/// language, and a button that closes it.
/// </summary>
static class RefusalWindow
{
    /// <summary>
    /// In pixels. A margin on both sides leaves 760 - 2 * 36 = 688 for text, and each body line
    /// takes BodySize + 6 = 27.
    /// </summary>
    const int Width = 760;
    const int Margin = 36;
    const int HeadingSize = 30;
    const int BodySize = 21;
    const int Gap = 18;

    static readonly Color Deep = new(0x09, 0x2F, 0x3A, 0xFF);
    static readonly Color Sand = new(0xF6, 0xE7, 0xC1, 0xFF);
    static readonly Color Muted = new(0x9C, 0xCB, 0xCB, 0xFF);
    static readonly Color Accent = new(0xFF, 0xA6, 0x30, 0xFF);
    static readonly Color Ink = new(0x05, 0x23, 0x2C, 0xFF);

    /// <summary>Shows the refusal until the player closes the window, presses Esc or Enter, or clicks the button.</summary>
    public static void Show(ProfileException refusal)
    {
        var texts = Texts.In(SystemLanguage.Detect());
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Flags set before InitWindow decide how the window is created, so it never appears at its
        // provisional height.
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Width, 320, texts.Title);
        // Returns before the try, as there are no fonts or window to release yet.
        if (!Raylib.IsWindowReady())
            return;
        // Loading a font uploads a texture, which needs the open window's graphics context.
        var heading = LoadFont("ExtraBold", HeadingSize);
        var body = LoadFont("SemiBold", BodySize);
        try
        {
            var lines = Wrap(body, texts.Body(refusal), Width - 2 * Margin);
            var hint = Wrap(body, texts.Hint(refusal), Width - 2 * Margin);
            var button = new Rectangle(Width - Margin - 180, 0, 180, 52);
            // Keep in step with the drawing below. Two lines and one of hint give 36 + 30 + 18 + 3
            // * 27 + 36 = 201 for the button's top, and a window 201 + 52 + 36 = 289 high. Drawing
            // puts half a Gap between the two texts, so the hint ends at 174.
            var height = Margin + HeadingSize + Gap + (lines.Count + hint.Count) * (BodySize + 6) + Gap * 2;
            button.Y = height;
            Raylib.SetWindowSize(Width, (int)(height + button.Height + Margin));
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
            Raylib.SetTargetFPS(30);
            // Esc is Raylib's default exit key, so it ends the loop here and needs no check below.
            while (!Raylib.WindowShouldClose())
            {
                var hovered = Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button);
                if (
                    Raylib.IsKeyPressed(KeyboardKey.Enter)
                    || Raylib.IsKeyPressed(KeyboardKey.KpEnter)
                    || hovered && Raylib.IsMouseButtonReleased(MouseButton.Left)
                )
                    break;
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Deep);
                var y = (float)Margin;
                Raylib.DrawTextEx(heading, texts.Heading, new Vector2(Margin, y), HeadingSize, 0, Sand);
                y += HeadingSize + Gap;
                foreach (var line in lines)
                {
                    Raylib.DrawTextEx(body, line, new Vector2(Margin, y), BodySize, 0, Sand);
                    y += BodySize + 6;
                }
                y += Gap / 2f;
                foreach (var line in hint)
                {
                    Raylib.DrawTextEx(body, line, new Vector2(Margin, y), BodySize, 0, Muted);
                    y += BodySize + 6;
                }
                Raylib.DrawRectangleRounded(button, 0.4f, 8, hovered ? Sand : Accent);
                var label = $"{texts.Close} [Enter]";
                var size = Raylib.MeasureTextEx(body, label, BodySize, 0);
                Raylib.DrawTextEx(
                    body,
                    label,
                    new Vector2(
                        button.X + (button.Width - size.X) / 2,
                        button.Y + (button.Height - size.Y) / 2
                    ),
                    BodySize,
                    0,
                    Ink
                );
                // Also polls input and waits out the frame; without it the checks above would see
                // no new key or click.
                Raylib.EndDrawing();
            }
        }
        finally
        {
            // The fonts' textures belong to the window's graphics context, so they go before it
            // closes.
            Raylib.UnloadFont(heading);
            Raylib.UnloadFont(body);
            Raylib.CloseWindow();
        }
    }

    /// <summary>With the letters of every language we speak: Latin, Cyrillic and the punctuation between.</summary>
    static Font LoadFont(string weight, int size)
    {
        // Range takes a start and a count, hence the subtractions: the first gives 0x20 to 0x7E. A
        // language with letters outside these ranges needs another one here.
        int[] letters =
        [
            .. Enumerable.Range(0x20, 0x7F - 0x20),
            .. Enumerable.Range(0xA0, 0x180 - 0xA0),
            .. Enumerable.Range(0x400, 0x460 - 0x400),
            .. Enumerable.Range(0x2010, 0x2027 - 0x2010),
        ];
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf");
        // Rasterised at twice the drawn size, 42 for 21, and scaled down with bilinear filtering.
        var font = Raylib.LoadFontEx(path, size * 2, letters, letters.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    /// <summary>Breaks at spaces, and within a word, such as a long path, only where the word alone is too wide.</summary>
    static List<string> Wrap(Font font, string text, float width)
    {
        // Empty text still yields one empty line, so a missing hint takes up 27 pixels.
        List<string> lines = [];
        var line = "";
        foreach (var word in text.Split(' '))
        {
            var tried = line.Length == 0 ? word : $"{line} {word}";
            if (Raylib.MeasureTextEx(font, tried, BodySize, 0).X <= width)
            {
                line = tried;
                continue;
            }
            if (line.Length > 0)
                lines.Add(line);
            line = word;
            // Cuts a too wide word into the longest pieces that fit. Each piece keeps at least one
            // character, so the loop ends even when a single one is too wide; the remainder stays
            // in line for the next word to join.
            while (line.Length > 1 && Raylib.MeasureTextEx(font, line, BodySize, 0).X > width)
            {
                var fits = line.Length - 1;
                while (fits > 1 && Raylib.MeasureTextEx(font, line[..fits], BodySize, 0).X > width)
                    fits--;
                lines.Add(line[..fits]);
                line = line[fits..];
            }
        }
        lines.Add(line);
        return lines;
    }

    /// <summary>The window's words in one language, from the content's texts.</summary>
    sealed class Texts(Func<string, string> find)
    {
        public static Texts In(string language)
        {
            // An unknown language name, or one absent from TextEntry.Languages, where IndexOf
            // gives -1, selects the first translation.
            var index = Enum.TryParse<ELanguage>(language, out var chosen)
                ? Math.Max(0, TextEntry.Languages.ToList().IndexOf(chosen))
                : 0;
            var shipped = ShippedTexts();
            // Falls back key by key, so one missing entry leaves the others translated.
            return new Texts(key => shipped?.GetValueOrDefault(key)?.Translations[index] ?? Fallback(key));
        }

        public string Title => "Tessmoor";
        public string Heading => find("Startup.Refused.Header");
        public string Close => find("Startup.Refused.Close");

        /// <summary>
        /// The templates take the folder as {0}; only the unusable one takes {1}, the inner
        /// exception's message where there is one.
        /// </summary>
        public string Body(ProfileException refusal) =>
            refusal.IsInUse
                ? string.Format(find("Startup.Refused.InUse"), refusal.Folder)
                : string.Format(
                    find("Startup.Refused.Unusable"),
                    refusal.Folder,
                    refusal.InnerException?.Message ?? refusal.Message
                );

        public string Hint(ProfileException refusal) =>
            find(refusal.IsInUse ? "Startup.Refused.InUse.Hint" : "Startup.Refused.Unusable.Hint");

        /// <summary>Content that cannot be read must not hide why the game stopped.</summary>
        static IReadOnlyDictionary<string, TextEntry>? ShippedTexts()
        {
            try
            {
                // Only a ContentException is caught; null then sends every lookup to Fallback.
                return GameContent.Shipped.Texts;
            }
            catch (ContentException)
            {
                return null;
            }
        }

        /// <summary>
        /// Both hint keys end in the empty default, so without content the reason stands alone.
        /// </summary>
        static string Fallback(string key) =>
            key switch
            {
                "Startup.Refused.Header" => "Tessmoor cannot start",
                "Startup.Refused.Close" => "Close",
                "Startup.Refused.InUse" => "The profile folder {0} is in use by another running game.",
                "Startup.Refused.Unusable" => "The profile folder {0} cannot be used: {1}",
                _ => "",
            };
    }
}
