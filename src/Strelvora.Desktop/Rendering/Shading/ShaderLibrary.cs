/*
 * Hands out shader programs by fragment file and feature set, compiling each at its first request
 * and keeping it until disposal. The public Use methods choose the vertex file and meet in the
 * private one, which looks in the dictionary, compiles on a miss, puts the program in use and
 * records it in Current. Calls belong on the thread that holds the GL context.
 */
using Silk.NET.OpenGL;

namespace Strelvora.Desktop;

/// <summary>Compiles the variants of the shaders in Rendering/Shaders, each when it is first needed.</summary>
sealed class ShaderLibrary(GL gl) : IDisposable
{
    public const uint ViewBinding = 0;

    static readonly FrameCost building = new("shader compiling");

    /// <summary>
    /// The vertex file is not in the key, so a fragment file must keep to one vertex file.
    /// </summary>
    readonly Dictionary<(string, ShaderFeatures), GlProgram> programs = [];

    /// <summary>The program last put in use.</summary>
    public GlProgram? Current { get; private set; }

    public GlProgram UseSurface(ShaderFeatures features) => Use("Surface.vert", "Surface.frag", features);

    public GlProgram UseOverlay(ShaderFeatures features) => Use("Overlay.vert", "Overlay.frag", features);

    /// <summary>A program for <see cref="GlDevice.Cover"/>.</summary>
    public GlProgram UseCover(string fragmentFile, ShaderFeatures features = default) =>
        Use("Cover.vert", fragmentFile, features);

    public void Dispose()
    {
        foreach (GlProgram program in programs.Values) program.Dispose();
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    GlProgram Use(string vertexFile, string fragmentFile, ShaderFeatures features)
    {
        if (!programs.TryGetValue((fragmentFile, features), out GlProgram? program))
            programs[(fragmentFile, features)] = program = Compile(vertexFile, fragmentFile, features);
        program.Use();
        return Current = program;
    }

    GlProgram Compile(string vertexFile, string fragmentFile, ShaderFeatures features)
    {
        string name = $"{Path.GetFileNameWithoutExtension(fragmentFile)} {features}";
        using FrameCost.Stretch timing = building.Measure(name);
        // Each feature is defined as 1 or 0, so Lit | Snow gives "#define Lit 1", "#define Snow 1"
        // and 0 for the others.
        IEnumerable<string> defines =
            Enum.GetValues<ShaderFeatures>().Select(one => $"#define {one} {((features & one) != 0 ? 1 : 0)}\n");
        // GLSL wants the version before all else; the line directive makes errors count from the
        // shader file's own start.
        string head = $"#version 330 core\n{string.Concat(defines)}{Read("View.glsl")}\n#line 1\n";
        var program = new GlProgram(gl, head + Read(vertexFile), head + Read(fragmentFile), name);
        // Uniform1 writes to the program in use, so this has to precede the sampler loop.
        program.Use();
        program.BindBlock("View", ViewBinding);
        foreach (var (unit, sampler) in TextureUnits.Samplers.Index()) gl.Uniform1(program.Location(sampler), unit);
        return program;
    }
}
