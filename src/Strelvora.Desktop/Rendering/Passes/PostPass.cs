using Silk.NET.OpenGL;

namespace Strelvora.Desktop;

/// <summary>
/// One camera's detour through surfaces of its own, for multisampling, a render scale, bloom or grading. A picture drawn
/// without multisampling has the stairs on its edges smoothed on the way to the screen.
/// </summary>
sealed class PostPass(GlDevice device) : IDisposable
{
    // Bloom is gathered at this height whatever the window's, so that it looks and costs the same everywhere.
    const int BloomRows = 135;

    readonly GlFramebuffer multisampled = new(device.Gl, FramebufferKind.ColorAndDepth);
    readonly GlFramebuffer picture = new(device.Gl, FramebufferKind.ColorAndDepth);
    readonly GlFramebuffer bloom = new(device.Gl, FramebufferKind.Color);
    readonly GlFramebuffer highlights = new(device.Gl, FramebufferKind.Color);
    readonly GlFramebuffer graded = new(device.Gl, FramebufferKind.Color);

    // Another detour's multisampled surface, drawn into for the time of one picture.
    GlFramebuffer? borrowed;

    // A view that moves further than this, or turns further, from one frame to the next has cut to another.
    const float MostMetresFollowingOn = 4, LeastCosineFollowingOn = 0.985f;

    // The frame whose view the picture holds since it was graded, where that view was seen from, and whether this frame's
    // bloom has been gathered from it.
    int gradedFrame = -1;
    Vector3 lastEye, lastForward;
    bool bloomGathered;

    GlFramebuffer Drawn => borrowed ?? multisampled;

    /// <summary>
    /// Returns where the scene is to be drawn. A detour that is only passing through, such as a photograph's, may draw in a
    /// corner of the <paramref name="lender"/>'s multisampled surface rather than make one of its own: that one is drawn
    /// afresh before it is next shown.
    /// </summary>
    public Region Begin(Region destination, float scale, int samples, PostPass? lender = null)
    {
        // A multisampled scene is drawn with the depths of its own surface, and only averaged into the picture.
        (int width, int height) = (Maths.RoundToInt(destination.Width * scale), Maths.RoundToInt(destination.Height * scale));
        uint before = picture.Handle;
        if (picture.Sized(width, height, depths: samples == 0).Handle != before) gradedFrame = -1;
        borrowed = lender?.multisampled is { Width: > 0 } theirs && theirs.Samples == samples && samples > 0
            && theirs.Width >= picture.Width && theirs.Height >= picture.Height
            ? theirs
            : null;
        if (borrowed is not null || samples == 0)
        {
            if (multisampled.Width > 0) multisampled.Dispose();
            return borrowed is null ? picture.Whole : new Region(borrowed.Handle, 0, 0, picture.Width, picture.Height);
        }
        return multisampled.Sized(picture.Width, picture.Height, samples).Whole;
    }

    /// <summary>Returns whether the graded picture is still to be stretched over the destination with <see cref="Stretch"/>.</summary>
    /// <param name="defersStretch">Leaves the stretch to the caller, which may first give the rasteriser time to grade.</param>
    public bool Finish(Region destination, PostProfile? profile, bool defersStretch)
    {
        bool multisamples = Drawn.Width > 0;
        if (profile is null && multisamples && destination == picture.Whole with { Framebuffer = destination.Framebuffer })
        {
            // Averaged straight into its place: a copy between two pictures of one kind is made by the processor, which
            // waits for the rasteriser to finish both.
            Resolve(destination);
            return false;
        }
        if (multisamples) Resolve(picture.Whole);
        if (profile is null && multisamples)
        {
            Copy(picture, destination);
            return false;
        }
        // A picture smaller than the screen is graded at its own size and then stretched, rather than graded at every pixel
        // of the screen: its edges are smoothed among its own pixels either way.
        bool stretches = picture.Width < destination.Width || picture.Height < destination.Height;
        Region gradedInto = stretches ? graded.Sized(picture.Width, picture.Height).Whole : destination;
        Grade(gradedInto, profile ?? new PostProfile(), smoothEdges: !multisamples);
        if (!stretches)
        {
            if (graded.Width > 0) graded.Dispose();
            return false;
        }
        if (!defersStretch) Stretch(destination);
        return defersStretch;
    }

    public void Stretch(Region destination) => Copy(graded, destination);

    /// <summary>
    /// Gathers this frame's bloom from the picture of the frame before, if this detour graded one then from much the same
    /// place, before the scene is drawn over it. A software rasteriser makes each of the bloom's passes wait for it to finish
    /// all that was sent before, and leaves its threads idle meanwhile. Gathered while it draws the shadows, the first of
    /// those waits is one that the view's first shadowed surface would make anyway, and grading waits for none. The bloom
    /// is a soft glow, and a frame late it looks the same; after a cut it would glow where the last view did.
    /// </summary>
    public void GatherBloomEarly(PostProfile? profile, Vector3 eye, Vector3 forward)
    {
        bool followsOn = gradedFrame == device.Frame - 1 && FollowsOn(lastEye, lastForward, eye, forward);
        (lastEye, lastForward, bloomGathered) = (eye, forward, false);
        if (profile is not { Bloom: > 0 } given || !followsOn) return;
        GatherBloom(given.BloomThreshold);
        bloomGathered = true;
    }

    /// <summary>Whether a view seen from one place and then another, a frame apart, goes on rather than cuts away.</summary>
    internal static bool FollowsOn(Vector3 eye, Vector3 forward, Vector3 nextEye, Vector3 nextForward) =>
        Vector3.DistanceSquared(eye, nextEye) < MostMetresFollowingOn * MostMetresFollowingOn
        && Vector3.Dot(forward, nextForward) > LeastCosineFollowingOn;

    public void Dispose()
    {
        multisampled.Dispose();
        picture.Dispose();
        bloom.Dispose();
        highlights.Dispose();
        graded.Dispose();
    }

    // Drawn rather than blitted: a software rasteriser makes a blit on this thread alone, after waiting for the picture.
    void Copy(GlFramebuffer from, Region to)
    {
        device.Shaders.UseCover("Copy.frag");
        Filter(from, to);
    }

    void Resolve(Region into)
    {
        // Each pixel reads its own samples, so a picture drawn in a corner of a larger surface is read from that corner.
        device.Shaders.UseCover("Resolve.frag").Set("uResolve", new(Drawn.Samples, 0, 0, 0));
        Filter(Drawn, into);
        borrowed = null;
    }

    void Grade(Region destination, PostProfile profile, bool smoothEdges)
    {
        bool blooms = profile.Bloom > 0;
        if (blooms && !bloomGathered) GatherBloom(profile.BloomThreshold);
        else if (blooms) bloom.BindTexture(TextureUnits.Bloom);
        (gradedFrame, bloomGathered) = (device.Frame, false);
        ShaderFeatures features = (blooms ? ShaderFeatures.Bloom : 0) | (smoothEdges ? ShaderFeatures.SmoothEdges : 0);
        GlProgram program = device.Shaders.UseCover("Grade.frag", features);
        program.Set("uGrade", new(profile.Bloom, profile.Saturation, profile.Contrast, profile.Vignette));
        program.Set("uTint", new(profile.Tint.R, profile.Tint.G, profile.Tint.B, 0));
        program.Set("uTexel", new(1f / picture.Width, 1f / picture.Height, picture.Width, picture.Height));
        Filter(picture, destination);
    }

    // Shrunk, then blurred. A software rasteriser gives each tile of a picture to one of its threads, and these pictures have
    // a dozen tiles: each pass is kept cheap at each pixel. It makes each pass wait for the one before, so there are two.
    void GatherBloom(float threshold)
    {
        int columns = Math.Max(BloomRows * picture.Width / picture.Height, 1);
        bloom.Sized(columns, BloomRows);
        highlights.Sized(columns, BloomRows);

        device.Shaders.UseCover("Highlights.frag").Set("uGather", new(0.25f / columns, 0.25f / BloomRows, threshold, 0));
        Filter(picture, highlights.Whole);
        device.Shaders.UseCover("Blur.frag").Set("uStep", new(1f / columns, 1f / BloomRows, 0, 0));
        Filter(highlights, bloom.Whole);
        bloom.BindTexture(TextureUnits.Bloom);
    }

    void Filter(GlFramebuffer source, Region destination)
    {
        device.DrawInto(destination);
        source.BindTexture(TextureUnits.Main);
        device.Cover();
    }
}
