/*
 * Answers cross-promotion requests with a JSON list of the games given to the constructor and with
 * pictures drawn on demand. Each request reaches Answer, which picks the reply by the parts of its
 * target. The links that Offer puts in the list lead back to this server, so following them ends
 * in Answer again. Two reserved names play the bad cases: one game's pictures are answered with
 * 404, the other's button carries a file link.
 */
using System.Text.Json;
using SkiaSharp;

namespace Tessmoor.Testing;

/// <summary>A cross-promotion service on loopback. Each game has an icon, a banner, and a page at "get/NAME".</summary>
public sealed class OffersServer : IDisposable
{
    /// <summary>A game whose pictures are not on the server.</summary>
    public const string Pictureless = "Faceless";

    /// <summary>A game whose link is no web address.</summary>
    public const string Treacherous = "Trojan";

    readonly string[] _games;
    readonly LoopbackHttpServer _web;

    public OffersServer(params string[] games) => (_games, _web) = (games, new LoopbackHttpServer(Answer));

    public string Url => _web.Url;
    public IReadOnlyList<ReceivedRequest> Requests => _web.Requests;

    public void Dispose() => _web.Dispose();

    static Reply Picture(int width, int height, float hue)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColor.FromHsl(hue, 80, 85), IsAntialias = true };
        canvas.Clear(SKColor.FromHsl(hue, 60, 50));
        canvas.DrawCircle(width / 2f, height / 2f, height / 3f, paint);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return new Reply { Bytes = png.ToArray() };
    }

    /// <summary>
    /// The leading slash makes the first part empty: "/icon/Gull" becomes "", "icon" and "Gull".
    /// The list is matched first, so that "/offers?page=2", which also has three parts, is not
    /// taken for a picture.
    /// </summary>
    Reply Answer(ReceivedRequest request) =>
        request.Target.Split('/', '?') switch
        {
            [_, "offers", ..] => new Reply(JsonSerializer.Serialize(_games.Select(Offer))),
            [_, _, Pictureless] => new Reply(Status: 404),
            [_, var kind, var game] => Picture(
                kind == "icon" ? 128 : 256,
                128,
                70 * _games.IndexOf(game) % 360
            ),
            _ => new Reply(Status: 404),
        };

    object Offer(string game) =>
        new
        {
            id = game.ToLowerInvariant(),
            app_name = game,
            banner_image = $"{Url}banner/{game}",
            banner_description = $"Set sail in {game}, a game about the sea and everything that lives under it.",
            icon_image = $"{Url}icon/{game}",
            button_url = game == Treacherous ? "file:///etc/passwd" : $"{Url}get/{game}",
            analytics_name = $"promo.{game}",
        };
}
