/*
 * Paints the shown car from CarPaint, which is built anew from the catalogue entry at
 * currentSortID on each read. In body and rim colours the stored alpha carries shine, not
 * transparency, so it is split off before the material is painted. SetWheels calls the rim and
 * window methods once it has settled which rim materials are in use.
 */
using static Strelvora.Game.rgbcarcolor;

namespace Strelvora.Game;

// The colours of body, rims, windows and lamps.
public sealed partial class carselector
{
    // The shares of the player's gloss and shine settings that reach the paint and the rims.
    const float GlossScale = 0.8f, ShineScale = 0.7f;

    public ColorMaterialIndexController rimsColorController = null!;

    CarPaint ShownPaint => new(ShownEntry);

    public void SetNewColor(float r, float g, float b, float a, float metallic)
    {
        Material body = References.bodyColorMaterial;
        body.Color = new(r, g, b, a);
        body.Metallic = body.Glossiness = metallic * GlossScale;
    }

    public void SetStoredBodyColor()
    {
        // A stored alpha of 0.5 gives an opaque body whose metallic and glossiness are both 0.4.
        Color paint = ShownPaint.ColorOf(ColorType.car);
        SetNewColor(paint.R, paint.G, paint.B, 1, metallic: paint.A);
    }

    public void SetNewWheelColor(bool custom)
    {
        foreach (var (index, rim) in currentWheelMaterials.Index())
        {
            // White has an alpha of 1, so custom rims get a specular of 0.7.
            Color paint = custom ? Color.White : ShownPaint.ColorOf(ColorType.wheel, index);
            (rim.Color, rim.SpecularColor) = (paint.WithAlpha(1), Color.White * (paint.A * ShineScale));
        }
    }

    public void SetNewWindowsColor(bool custom) =>
        References.windowsMaterial.Color = custom ? CarPaint.StockWindows : ShownPaint.ColorOf(ColorType.windows);

    public void SetLightsColor()
    {
        PlayerLight lights = selectedGameCar.Require<PlayerLight>();
        lights.headLightsColorCorrector = ShownPaint.ColorOf(ColorType.light);
        lights.ModifyHeadlightColor();
    }
}
