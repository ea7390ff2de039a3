/*
 * Maps string names onto the material's typed properties, its first two layers and its colour
 * bands, so that data can drive them without knowing the members. Numbers and colours all travel
 * as a Vector4: the float and colour methods only wrap GetVector and SetVector, while textures
 * have a pair of their own. Each getter and setter pair must list the same names, or a value
 * written under a name would not be read back from it. Names match exactly, case included, and
 * unmatched ones go to two dictionaries.
 */
namespace Zumi.Engine.Rendering;

// Properties by name, for data that sets them: tutorial steps, clips, highlight components.
// A name that means nothing to the shader is only remembered.
public sealed partial class Material
{
    /// <summary>
    /// Both dictionaries stay null until an unmatched name is first set. Clone copies them, so a
    /// clone's later writes don't reach its source.
    /// </summary>
    private Dictionary<string, Vector4>? otherValues;
    private Dictionary<string, Texture?>? otherTextures;

    public float GetFloat(string name) => GetVector(name).X;

    /// <summary>
    /// Replaces the whole vector, not just X: on a colour name, .5 gives (.5, 0, 0, 0), which also
    /// sets alpha to 0.
    /// </summary>
    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Color GetColor(string name) => Color.From(GetVector(name));

    public void SetColor(string name, Color value) => SetVector(name, value.Vector);

    /// <summary>
    /// Scalars come back in X with the rest zero, and a name never set gives a zero vector. Reading
    /// a layer's tint creates that layer if it is absent.
    /// </summary>
    public Vector4 GetVector(string name) => name switch
    {
        "_BaseColor" => Color.Vector,
        "_PatternColor" => Layer(0).Tint.Vector,
        "_FaceColor" => Layer(1).Tint.Vector,
        "_Emission" => Emission.Vector,
        "_Offset" => new Vector4(Offset, 0, 0),
        "_EyePos" => new Vector4(EyePosition, 0, 0),
        "_Highlight" or "_highlight" => Vector4.UnitX * Highlight,
        "_RimAlpha" => Vector4.UnitX * RimAlpha,
        "_Gray" => Vector4.UnitX * Gray,
        "_HueShift" => Vector4.UnitX * HueShift,
        "_Shade" => Vector4.UnitX * Shade,
        "_dissolve" => Vector4.UnitX * Dissolve,
        "_Tile" => Vector4.UnitX * Frame,
        "_WidthTile" => Vector4.UnitX * Columns,
        "_HeightTile" => Vector4.UnitX * Rows,
        "fresnel_enabled" => Vector4.UnitX * Highlight,
        _ when BandOf(name) is { } band => Band(band).Vector,
        _ => otherValues?.GetValueOrDefault(name) ?? default,
    };

    public void SetVector(string name, Vector4 value)
    {
        switch (name)
        {
            case "_BaseColor":
                Color = Color.From(value);
                break;
            case "_PatternColor":
                Layer(0).Tint = Color.From(value);
                break;
            case "_FaceColor":
                Layer(1).Tint = Color.From(value);
                break;
            case "_Emission":
                Emission = Color.From(value);
                break;
            case "_Offset":
                Offset = new Vector2(value.X, value.Y);
                break;
            case "_EyePos":
                EyePosition = new Vector2(value.X, value.Y);
                break;
            // Shares one property with "fresnel_enabled" below, so whichever is set last wins.
            case "_Highlight" or "_highlight":
                Highlight = value.X;
                break;
            case "_RimAlpha":
                RimAlpha = value.X;
                break;
            case "_Gray":
                Gray = value.X;
                break;
            case "_HueShift":
                HueShift = value.X;
                break;
            case "_Shade":
                Shade = value.X;
                break;
            case "_dissolve":
                Dissolve = value.X;
                break;
            case "_Tile":
                // The cast drops the fraction, so an animated 2.9 still shows cell 2; UvTransform
                // clamps the number to the sheet.
                Frame = (int)value.X;
                break;
            case "_WidthTile":
                Columns = (int)value.X;
                break;
            case "_HeightTile":
                Rows = (int)value.X;
                break;
            case "fresnel_enabled":
                Highlight = value.X;
                break;
            // With five bands, "Color_4" is the last to match; "Color_5" falls through to the
            // dictionary.
            case var _ when BandOf(name) is { } band:
                SetBand(band, Color.From(value));
                break;
            // Bypasses Change, so Version stays as it was.
            default:
                (otherValues ??= [])[name] = value;
                break;
        }
    }

    // "Color_0" is the lowest band.
    private static int? BandOf(string name) =>
        name is ['C', 'o', 'l', 'o', 'r', '_', var digit] && digit - '0' is >= 0 and < BandCount and var band ? band : null;

    public Texture? GetTexture(string name) => name switch
    {
        "_BaseMap" or "_MainTex" => Texture,
        "_Pattern" => Layer(0).Texture,
        "_Face" => Layer(1).Texture,
        "_Mask" => Mask,
        _ => otherTextures?.GetValueOrDefault(name),
    };

    /// <summary>
    /// Null is a valid value: it clears a known slot, and under an unmatched name it reads back
    /// like one never set.
    /// </summary>
    public void SetTexture(string name, Texture? texture)
    {
        switch (name)
        {
            case "_BaseMap" or "_MainTex":
                Texture = texture;
                break;
            case "_Pattern":
                Layer(0).Texture = texture;
                break;
            case "_Face":
                Layer(1).Texture = texture;
                break;
            case "_Mask":
                Mask = texture;
                break;
            default:
                (otherTextures ??= [])[name] = texture;
                break;
        }
    }
}
