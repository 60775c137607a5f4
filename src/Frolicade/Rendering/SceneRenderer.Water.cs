/*
 * Draws the sea as a flat disc, using a repeating ripple texture and a map made from the shapes of
 * its shores. Both are made when first needed and outlive the shot, while meshes, light and
 * shadows come from the shot that Draw has set up.
 */
using Silk.NET.OpenGL;

namespace Frolicade.Desktop;

partial class SceneRenderer
{
    const int ShoreUnit = 1, RippleUnit = 2;

    /// <summary>
    /// The radius is 1, so that sea.Radius serves as the scale.
    /// </summary>
    static readonly Model Sea = new(() => new Mesh().Lathe(0, 128, V(1, 0), V(0, 0)));

    // A photograph with water in it may be taken while a scene with water is shown, so two shores are kept.
    readonly Cache<Water, GpuTexture> shore = new();
    GpuTexture? ripples;

    void DrawWater(Water sea)
    {
        ripples ??= new GpuTexture(gl, WaterMaps.RippleSize, WaterMaps.RippleSize, InternalFormat.R8, WaterMaps.Ripples())
            .Wrapping(GLEnum.Repeat);
        ripples.Bind(RippleUnit);
        (shore.TryGet(sea, out var foam) ? foam : MapShore(sea)).Bind(ShoreUnit);
        // Making either texture above leaves it bound to unit 0, so the shadow map is put back
        // there.
        shot.Shadows.Texture.Bind();

        var centre = sea.Node.Position;
        Use(water).Set("uShore", ShoreUnit).Set("uRipples", RippleUnit).Set("uCentre", centre)
            .Set("uFoam", sea.Foam).Set("uShallow", sea.Shallow).Set("uMiddle", sea.Middle).Set("uDeep", sea.Deep);
        Draw(water, shot.Meshes[Sea], Place(centre, scale: sea.Radius));
    }

    GpuTexture MapShore(Water sea)
    {
        shore.Age(epochsKept: 1);
        byte[] distances = WaterMaps.Shore(sea.Shore.Select(shot.Meshes.Shape), sea.Node.Position);
        return shore.Put(sea, new(gl, WaterMaps.ShoreSize, WaterMaps.ShoreSize, InternalFormat.R8, distances));
    }
}
