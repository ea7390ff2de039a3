/*
 * Draws the assets behind the given addresses into one PNG. Run starts an empty player in a window
 * before anything is looked up, then Matching turns each address into assets, Tiles has the
 * previewer for each asset's type make its tiles, and a studio photographs them for the contact
 * sheet. Previewers are found by reflection through their attribute, so a type without one counts
 * as nothing to show.
 */
using System.CommandLine;
using System.Reflection;
using Zumi.Desktop.Windowing;
using Zumi.Dev.Previews;
using Zumi.Dev.Windows;

namespace Zumi.Dev.Commands;

/// <summary>Shows content as the game draws it, on one labelled sheet.</summary>
public static class PreviewCommand
{
    private const int SheetWidth = 1800;

    private static readonly Argument<string[]> Addresses = new("addresses")
    {
        Description = "Assets, whole bundles, or the start of an address followed by *.",
        Arity = ArgumentArity.OneOrMore,
    };

    private static readonly Option<string> Out = new("--out") { Description = "The PNG file to write.", Required = true };
    private static readonly Option<int?> Size = new("--size") { Description = "The side of each picture, in pixels." };
    /// <summary>
    /// Besides setting the yaw, giving this turns off the request for several views of a single
    /// asset.
    /// </summary>
    private static readonly Option<float?> Turn = new("--turn") { Description = "See everything from this yaw." };
    private static readonly Option<string> Eye = new("--eye") { Description = "x,y,z of a portrait camera, for rooms and sets." };
    /// <summary>
    /// Read only when --eye is given.
    /// </summary>
    private static readonly Option<string> Look = new("--look") { Description = "x,y,z that it looks at.", DefaultValueFactory = _ => "0,1,0" };
    private static readonly Option<float?> Fov = new("--fov") { Description = "Its field of view." };
    private static readonly Option<string> States = new("--states") { Description = "Show only these states of an animator: Walk,Bath." };

    [DevCommand]
    public static Command Create()
    {
        var command = new Command("preview", "Draws models, pictures, effects and clips into a PNG.") { Addresses, Out, Size, Turn, Eye, Look, Fov, States };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult parsed)
    {
        using var display = new ToolDisplay();
        using var window = new GameWindow(fitsMonitor: false);
        using var player = new Player();
        player.StartEmpty();
        window.Attach(player.Host);

        var addresses = parsed.GetValue(Addresses)!;
        var eye = parsed.GetValue(Eye);
        // All addresses are checked before any drawing, so one that matches nothing ends the
        // command with code 1 and no PNG.
        if (addresses.FirstOrDefault(address => !Matching(address).Any()) is { } unknown)
        {
            Console.Error.WriteLine($"There is nothing to show at \"{unknown}\".");
            return 1;
        }

        var states = parsed.GetValue(States)?.Split(',') ?? [];
        var tiles = Tiles([.. addresses.SelectMany(Matching)], states, oneViewEach: eye is not null || parsed.GetValue(Turn) is not null);
        // Without --size the side shrinks as tiles grow in number: 12 tiles get 440 pixels each,
        // 13 get 290 and 37 get 190.
        var side = parsed.GetValue(Size) ?? tiles.Count switch { <= 1 => 800, <= 12 => 440, <= 36 => 290, _ => 190 };
        // A portrait camera uses the game window's small size, so the side computed above applies
        // only without --eye.
        var (width, height) = eye is null ? (side, side) : (GameWindow.SmallWidth, GameWindow.SmallHeight);
        var studio = new PreviewStudio(player, width, height)
        {
            View = eye is null ? null : (Point(eye), Point(parsed.GetValue(Look)!)),
            FieldOfView = parsed.GetValue(Fov) ?? (eye is null ? 22 : 40),
            Yaw = parsed.GetValue(Turn),
        };
        var pictures = tiles.ConvertAll(tile => (tile.Label, studio.Photograph(tile)));
        // The columns are as many pictures as fit the sheet with 8 extra pixels each: at a side of
        // 440, 1800 / 448 gives 4. A picture wider than the sheet still gets one column.
        ContactSheet.Save(parsed.GetValue(Out)!, pictures, width, height, Math.Max(1, SheetWidth / (width + 8)));
        Console.WriteLine($"{pictures.Count} pictures in {parsed.GetValue(Out)}");
        return 0;
    }

    /// <summary>
    /// Previewers are static methods taking the loaded asset and a request, and may return several
    /// tiles. The request's flag is true only for a lone asset with neither --eye nor --turn.
    /// Matching has already dropped types without a previewer, so the lookup cannot come back null.
    /// </summary>
    private static List<PreviewTile> Tiles((string Address, Type Type)[] assets, string[] states, bool oneViewEach) =>
    [
        .. assets.SelectMany(asset => (IEnumerable<PreviewTile>)PreviewerOf(asset.Type)!.Invoke(
            null,
            [Host.Get<ContentStore>().Load(asset.Type, asset.Address), new PreviewRequest(asset.Address, assets.Length == 1 && !oneViewEach) { States = states }])!),
    ];

    private static IEnumerable<(string Address, Type Type)> Matching(string wanted)
    {
        var store = Host.Get<ContentStore>();
        // "pets/cat" becomes "pets/cat/", which keeps "pets/catfish" out, while "pets/cat*"
        // becomes "pets/cat" and lets it in.
        var prefix = wanted.EndsWith('*') ? wanted[..^1] : wanted.TrimEnd('/') + "/";
        // Opens only bundles that could hold a match: the prefix reaches into the bundle, or the
        // bundle lies under the prefix. The filter on full addresses below does the exact
        // selection.
        var assets = store.Manifest.Bundles
            .Where(bundle => prefix.StartsWith(bundle, StringComparison.Ordinal) || bundle.StartsWith(prefix, StringComparison.Ordinal))
            .SelectMany(bundle => store.Open(bundle).Assets.Select(asset => (Address: $"{bundle}/{asset.Name}", asset.Type)));
        return assets.Where(asset => (asset.Address == wanted || asset.Address.StartsWith(prefix, StringComparison.Ordinal))
            && PreviewerOf(asset.Type) is not null);
    }

    /// <summary>
    /// The first parameter must be exactly the asset's type; a previewer for a base type is not
    /// picked.
    /// </summary>
    private static MethodInfo? PreviewerOf(Type type) => Catalog.Methods<PreviewerAttribute>()
        .Select(entry => entry.Method)
        .FirstOrDefault(method => method.GetParameters()[0].ParameterType == type);

    private static Vector3 Point(string text) => new(Array.ConvertAll(text.Split(','), float.Parse));
}
