namespace Strelvora.Content;

/// <summary>Trees, bushes and grass, made of cut-out cards whose normals are those of a round crown.</summary>
public static class Plants
{
    /// <summary>How far the largest tree and the widest grove spread round their feet.</summary>
    public const float TreeReach = 7.5f, GroveReach = 23.5f;

    extension(Site site)
    {
        /// <summary>
        /// A tree to be passed closely: a trunk, boughs and clumps of leaves. Farther off it is a <see cref="BackgroundTree"/>.
        /// </summary>
        public void Tree(Species species)
        {
            (float height, Color tint) = site.Grow(species);
            site.Put(Matrix4x4.CreateScale(height) * Matrix4x4.CreateRotationY(site.Rng.Range(0, MathF.Tau)), () =>
            {
                site.Pictured(species, 1, tint, 2, species.Conifer ? Shown.Distant | Shown.Shadow : Shown.Distant);
                Vector3 trunkTop = species.Conifer ? Vector3.Up * 0.2f : species.Heart;
                site.Plain(Shown.Near | Shown.Shadow, species.Bark)
                    .Cylinder(Vector3.Down * 0.05f, trunkTop, 0.022f, 5, 0.007f, capped: false);
                if (species.Conifer) site.Pictured(species, 1, tint, 3, Shown.Near);
                else site.Crown(species, tint);
            });
        }

        /// <summary>Two crossed pictures of a tree.</summary>
        public void BackgroundTree(Species species, Shown shown = Shown.Always)
        {
            (float height, Color tint) = site.Grow(species);
            site.Pictured(species, height, tint, 2, shown);
        }

        /// <summary>A stand of trees for the hills, at the price of one.</summary>
        public void Grove(bool conifers)
        {
            float height = site.Rng.Range(16f, 23f);
            site.Put(Vector3.Down * 2.5f, 0, () =>
                site.Crossed(conifers ? site.Palette.Leaves.ConiferGrove : site.Palette.Leaves.Grove, height * 2, height,
                    site.LeafTint(), 2, Shown.Always));
        }

        public void Bush()
        {
            float height = site.Rng.Range(1.3f, 2.8f);
            site.Crossed(site.Palette.Leaves.Bush, height * 1.7f, height, site.LeafTint().Shaded(0.88f), 3, Shown.Close);
        }

        public void Tuft()
        {
            float height = site.Rng.Range(0.45f, 0.8f);
            site.Crossed(site.Rng.Pick(site.Palette.Leaves.Tufts), height * 2.4f, height, site.LeafTint(), 2, Shown.Near);
        }

        (float Height, Color Tint) Grow(Species species) => (species.Height * site.Rng.Range(0.78f, 1.18f), site.LeafTint());

        Color LeafTint() =>
            site.Varied(site.Snowy ? Color.Grey(0.95f) : new(site.Rng.Range(0.8f, 1f), 0.92f, site.Rng.Range(0.75f, 0.95f)));

        /// <summary>A conifer's cards narrow towards its tip: empty corners cost as much to draw as leaves.</summary>
        void Pictured(Species species, float height, Color tint, int cards, Shown shown) =>
            site.Crossed(site.Palette.Leaves.WholeTree(species), species.Width * height, height, tint, cards, shown,
                top: species.Conifer ? 0.26f : 1);

        void Crossed(UvRect picture, float width, float height, Color tint, int cards, Shown shown, float top = 1)
        {
            MeshBuilder mesh = site.Mesh(site.Palette.Foliage, shown, tint, picture: picture);
            for (int card = 0; card < cards; card++)
            {
                Vector3 right = Quaternion.FromAngles(0, 180f * card / cards, 0) * Vector3.Right * width;
                Card(mesh, Vector3.Up * height * 0.48f, right, Vector3.Up * height, Vector3.Down * height * 0.4f, _ => 1, top);
            }
        }

        void Crown(Species species, Color tint)
        {
            float size = species.ClumpRadius * 2.6f;
            foreach (var (index, clump) in species.Clumps().Index())
            {
                Quaternion turn =
                    Quaternion.FromAngles(site.Rng.Range(-35f, 35f), site.Rng.Range(0f, 360f), site.Rng.Range(-25f, 25f));
                Color shade = site.Varied(tint, 0.1f);
                Vector3[] cards = Species.IsInner(index) ? [Vector3.Right] : [Vector3.Right, Vector3.Forward];
                foreach (Vector3 across in cards)
                {
                    Shown shown = across == Vector3.Right && index % 2 == 0 ? Shown.Near | Shown.Shadow : Shown.Near;
                    MeshBuilder mesh = site.Mesh(site.Palette.Foliage, shown, shade, picture: site.Palette.Leaves.Clump(species));
                    Card(mesh, clump, turn * across * size, turn * Vector3.Up * size, species.Heart - Vector3.Up * 0.3f,
                        corner => Maths.Lerp(0.7f, 1.08f, Maths.InverseLerp(species.Trunk, 0.9f, corner.Y)));
                }
                if (index % 5 == 3)
                    site.Plain(Shown.Near, species.Bark)
                        .Cylinder(Vector3.Up * species.Trunk * 0.9f, clump, 0.011f, 3, 0.004f, capped: false);
            }
        }
    }

    /// <summary>A card whose normals point away from <paramref name="core"/>, cut to a part of its width at the top.</summary>
    static void Card(
        MeshBuilder mesh, Vector3 centre, Vector3 right, Vector3 up, Vector3 core, Func<Vector3, float> light, float top = 1)
    {
        int Corner(float u, float v)
        {
            Vector3 at = centre + right * (u - 0.5f) + up * (v - 0.5f);
            return mesh.Vertex(at, at - core, new(u, v), mesh.Color.Shaded(light(at)));
        }

        int a = Corner(0, 0), b = Corner(0.5f - top / 2, 1), c = Corner(0.5f + top / 2, 1), d = Corner(1, 0);
        mesh.Triangle(a, b, c).Triangle(a, c, d);
    }
}
