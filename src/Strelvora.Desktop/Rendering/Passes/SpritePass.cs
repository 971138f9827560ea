/*
 * Each call to Add rebuilds one shared list of squares for one camera, all measured from the eye:
 * the particles of each emitter in view first, then the flares. Queue cuts that list into draws by
 * handing the queue ranges of the same geometry, which Add fills only at the end, so the queue
 * must be flushed after Add returns and before the next call. The sight must already be gathered
 * for the camera. Only the camera's velocity and last place carry over between calls.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Strelvora.Engine.Texture;

namespace Strelvora.Desktop;

/// <summary>Turns particles and flares into squares that face the camera.</summary>
sealed class SpritePass(GL gl, Sight sight, DrawQueue queue) : IDisposable
{
    // A particle this near, in multiples of its size, has faded out: it would fill the picture and cost dearly.
    const float NearestParticle = 1.2f, NearestStreak = 30;

    // A faster camera has jumped, and a longer streak would cross the picture.
    const float FastestCamera = 120, LongestStreak = 2.5f;

    // A far flare keeps this radius per metre of distance, and a thin streak this width, so that neither slips between pixels.
    const float SmallestFlare = 0.009f, ThinnestStreak = 0.0022f;

    // A flare is drawn this many metres before its lamp, clear of the bodywork around it.
    const float FlareLead = 0.35f;

    static readonly int[] squareCorners = [0, 1, 2, 0, 2, 3];

    readonly GlGeometry geometry = new(gl);
    readonly List<Vertex> vertices = [];
    readonly List<int> corners = [];
    /// <summary>
    /// The axes are set anew by each Add; cameraVelocity and lastEye outlive it, so that movement
    /// can be measured from one call to the next.
    /// </summary>
    Vector3 right, up, ahead, cameraVelocity, lastEye;
    Color daylight;
    /// <summary>
    /// How many entries of corners already belong to a queued draw; the next draw starts here.
    /// </summary>
    int queuedCorners;
    float order;

    public void Add(Camera camera, in ViewBlock view, float firstOrder)
    {
        vertices.Clear();
        corners.Clear();
        (queuedCorners, order) = (0, firstOrder);
        (right, up, ahead) = (camera.Owner.Right, camera.Owner.Up, camera.Owner.Forward);
        Vector4 light = Vector4.SquareRoot(view.AmbientSky + view.Sunlight * 0.35f);
        daylight = new Color(light.X, light.Y, light.Z);
        // Cameras that draw into a texture leave the velocity alone and use the one last measured.
        if (camera.Target is null) TrackCamera();

        for (int i = 0; i < sight.Emitters.Count; i++)
        {
            ParticleStyle style = sight.Emitters[i].Style;
            AddParticles(sight.Emitters[i]);
            // Neighbouring emitters that share one style object share a draw: styles A, A, B take
            // two draws, but A, B, A take three.
            if (i + 1 == sight.Emitters.Count || !ReferenceEquals(sight.Emitters[i + 1].Style, style))
                Queue(style.Texture ?? BuiltInTextures.SoftSpot, style.Glows);
        }
        foreach (Flare flare in sight.Flares) AddFlare(flare);
        Queue(BuiltInTextures.Glare, glows: true);

        // With no corners nothing was queued either, so the old contents can stay.
        if (corners.Count > 0)
            geometry.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(corners), changesOften: true);
    }

    public void Dispose() => geometry.Dispose();

    /// <summary>
    /// The rehearsal builds its surfaces here too, so a change to the features reaches both it and
    /// the real draws.
    /// </summary>
    public static Surface SurfaceOf(Texture texture, bool glows) => new()
    {
        Features = ShaderFeatures.Textured | ShaderFeatures.SeeThrough | (glows ? ShaderFeatures.Additive : 0),
        Texture = texture,
        TwoSided = true,
    };

    /// <summary>A fixed point in the cube from -1 to 1 for each seed.</summary>
    static Vector3 Scatter(int seed) =>
        new Vector3(Noise.White(seed, 0), Noise.White(seed, 1), Noise.White(seed, 2)) * 2 - Vector3.One;

    void TrackCamera()
    {
        // A standstill in time or a jump keeps the former velocity: 3 m in 0.02 s is 150 m/s and
        // is ignored. The place is still noted below, so the next step is measured from where the
        // jump ended.
        if (Time.Delta > 0 && (sight.Eye - lastEye) / Time.Delta is var velocity && velocity.Length() < FastestCamera)
            cameraVelocity = velocity;
        lastEye = sight.Eye;
    }

    void AddParticles(ParticleEmitter emitter)
    {
        ParticleStyle style = emitter.Style;
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            float age = particle.Age, size = float.Lerp(style.StartSize, style.EndSize, age) * particle.SizeFactor;
            // Rises over FadeIn and falls over FadeOut: with a FadeOut of 0.5, an age of 0.9
            // leaves 0.2. The floor keeps a fade of zero from dividing by zero.
            float presence =
                Maths.Clamp01(age / MathF.Max(style.FadeIn, 1e-4f)) * Maths.Clamp01((1 - age) / MathF.Max(style.FadeOut, 1e-4f));
            Color color = particle.Color * Color.Lerp(Color.White, style.EndTint, age) * (style.Glows ? Color.White : daylight);
            color = color.WithAlpha(color.A * presence);

            Vector3 center =
                (style.FollowsEmitter ? emitter.Owner.PointToWorld(particle.Position) : particle.Position) - sight.Eye;
            Vector3 velocity =
                style.FollowsEmitter ? emitter.Owner.DirectionToWorld(particle.Velocity) : particle.Velocity - cameraVelocity;
            for (int copy = 0; copy < style.ClusterCount; copy++)
            {
                // The offsets hang on the seed alone, so the copies keep their places around the
                // centre from frame to frame.
                Vector3 place = copy == 0 ? center : center + Scatter(particle.Seed + copy) * style.ClusterRadius;
                if (style.StreakTime > 0) AddStreak(place, (velocity * style.StreakTime).LimitedTo(LongestStreak), size, color);
                else AddPuff(place, size, particle.Seed % 360 + age, color);
            }
        }
    }

    void AddPuff(Vector3 place, float size, float turn, Color color)
    {
        // A puff of size 2 is gone at a depth of 2.4, half there at 3.4 and whole from 4.4; behind
        // the camera this is 0, and AddSquare drops it.
        float clearance = Maths.Clamp01(Vector3.Dot(place, ahead) / size - NearestParticle);
        (float sin, float cos) = MathF.SinCos(turn);
        AddSquare(place, (right * cos + up * sin) * size / 2, (up * cos - right * sin) * size / 2,
            color.WithAlpha(color.A * clearance));
    }

    void AddStreak(Vector3 place, Vector3 travel, float size, Color color)
    {
        // At a depth of 100 a streak is at least 0.22 wide; one of size 0.055 is widened fourfold
        // and its alpha halved in return.
        float depth = Vector3.Dot(place, ahead), width = MathF.Max(size, depth * ThinnestStreak);
        if (depth < MathF.Max(travel.Length(), size * NearestStreak)) return;
        // Both directions are square to the line of sight, so the streak shows its broad side;
        // along adds half a width at each end.
        Vector3 across = Vector3.Cross(travel, place).Normalized, along = Vector3.Cross(place, across).Normalized;
        AddSquare(place, across * width / 2, (travel + along * width) / 2, color.WithAlpha(color.A * MathF.Sqrt(size / width)));
    }

    void AddFlare(Flare flare)
    {
        Vector3 place = flare.Owner.Position - sight.Eye;
        float distance = place.Length();
        // This also keeps distance at 0.7 or more, so that the divisions below hold and the flare
        // cannot be pulled past the eye.
        if (Vector3.Dot(place, ahead) < 2 * FlareLead) return;
        float facing = flare.Directional ? Maths.SmoothStep(0, 0.8f, -Vector3.Dot(flare.Owner.Forward, place) / distance) : 1;
        float scale = flare.Owner.Scale.X, brightness = flare.Brightness * facing * MathF.Min(scale, 1);
        float radius = MathF.Max(flare.Size * scale, distance * SmallestFlare) * MathF.Sqrt(MathF.Max(brightness, 0.5f));
        // The pull grows with distance: 0.35 m and 0.9 m more at 100 m.
        place *= 1 - FlareLead / distance - SmallestFlare;
        AddSquare(place, right * radius, up * radius, flare.Color.WithAlpha(brightness));
    }

    void AddSquare(Vector3 center, Vector3 halfWidth, Vector3 halfHeight, Color color)
    {
        // Written as a negation so that an alpha that is not a number is dropped too.
        if (!(color.A > 1f / 255)) return;
        int first = vertices.Count;
        vertices.Add(new Vertex(center - halfWidth - halfHeight, default, new(0, 0), color));
        vertices.Add(new Vertex(center - halfWidth + halfHeight, default, new(0, 1), color));
        vertices.Add(new Vertex(center + halfWidth + halfHeight, default, new(1, 1), color));
        vertices.Add(new Vertex(center + halfWidth - halfHeight, default, new(1, 0), color));
        foreach (int corner in squareCorners) corners.Add(first + corner);
    }

    /// <summary>Queues the squares added since the last call.</summary>
    void Queue(Texture texture, bool glows)
    {
        // An empty batch uses up no order; the others count upwards, which keeps them in the
        // sequence they were added.
        if (corners.Count == queuedCorners) return;
        queue.Add(new(geometry, new(queuedCorners, corners.Count), SurfaceOf(texture, glows)), Instance.AtEye, order++,
            mayJoin: false);
        queuedCorners = corners.Count;
    }
}
