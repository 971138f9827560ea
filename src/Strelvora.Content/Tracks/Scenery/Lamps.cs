namespace Strelvora.Content;

/// <summary>Street lamps. They are no real lights: at night each lays a pool on the ground and wears a halo.</summary>
public static class Lamps
{
    public static readonly Color Sodium = Color.Hex(0xFFC178), Daylight = Color.Hex(0xFFE2B8);

    extension(Site site)
    {
        /// <summary>
        /// A mast whose arm reaches over the road; a <paramref name="twin"/> has another arm on its other side.
        /// </summary>
        public void StreetLamp(float height, Color light, bool twin = false)
        {
            Vector3 top = Vector3.Up * (height - 1);
            site.Plain(Shown.Near, Barriers.Steel.Shaded(0.8f)).Cylinder(Vector3.Zero, top, 0.13f, 6, 0.07f, capped: false);
            site.Plain(Shown.Middle | Shown.Shadow, Barriers.Steel.Shaded(0.8f))
                .Cylinder(Vector3.Zero, top, 0.12f, 3, 0.07f, capped: false);
            site.LampArm(height, light);
            if (twin) site.Put(Vector3.Zero, 180, () => site.LampArm(height, light));
        }

        /// <summary>An old-fashioned lantern on an iron post.</summary>
        public void Lantern() => site.Lantern(footing: 0);

        /// <summary>A lantern on a wall that is <paramref name="footing"/> high, which lights the ground below it.</summary>
        public void Lantern(float footing)
        {
            const float Height = 4.6f;
            site.Plain(Shown.Near, Barriers.Iron)
                .Lathe([new(0.17f, 0), new(0.14f, 0.9f), new(0.07f, 1.1f), new(0.05f, Height)], 5);
            site.Plain(Shown.Middle | Shown.Shadow, Barriers.Iron)
                .Cylinder(Vector3.Zero, Vector3.Up * Height, 0.07f, 3, capped: false);
            site.Mesh(Palette.Signs, Shown.Close, Color.White, picture: SignPictures.LampLens)
                .Lathe([new(0.12f, Height), new(0.27f, Height + 0.55f)], 4);
            site.Plain(Shown.Close, Barriers.Iron)
                .Lathe([new(0, Height + 0.55f), new(0.34f, Height + 0.55f), new(0, Height + 0.85f)], 4);
            site.Halo(Vector3.Up * (Height + 0.3f), 1.3f, Sodium);
            site.LightPool(new(-2 - footing * 3, -footing, 0), 10, Sodium.Shaded(0.3f));
        }

        public void LightPool(Vector3 centre, float radius, Color color, Shown shown = Shown.Night) =>
            site.Mesh(Palette.Glow, shown, color, picture: GroundPictures.Pool)
                .Panel(centre + Vector3.Up * 0.04f, Vector3.Right * 2 * radius, Vector3.Forward * 2.8f * radius);

        /// <summary>Seen from along the road.</summary>
        public void Halo(Vector3 centre, float radius, Color color) =>
            site.Mesh(Palette.Glow, Shown.Night, color, picture: GroundPictures.Halo)
                .Panel(centre, Vector3.Right * 2 * radius, Vector3.Up * 2 * radius);

        void LampArm(float height, Color light)
        {
            float reach = height * 0.3f;
            Vector3 head = new(-reach - 0.4f, height, 0);
            site.Plain(Shown.Close | Shown.Shadow, Barriers.Steel.Shaded(0.8f))
                .Tube([new(0, height - 1.05f, 0), new(-reach * 0.25f, height - 0.3f, 0), new(-reach, height, 0)], 0.06f, 3)
                .Box(head, new(1, 0.14f, 0.36f));
            site.Mesh(Palette.Signs, Shown.Near, Color.White, picture: SignPictures.LampLens)
                .Box(head - Vector3.Up * 0.1f, new(0.7f, 0.08f, 0.28f));
            site.Halo(head + new Vector3(0, -0.1f, -0.25f), 1.5f, light);
            site.LightPool(Vector3.Right * (-reach - 2.5f), height * 1.35f, light.Shaded(0.3f));
        }
    }
}
