using Silk.NET.OpenGL;

namespace DownTheHatch.Desktop;

/// <summary>
/// The cel look: one light, three flat bands and ink outlines. Without a graphics card every instruction for a pixel counts,
/// so each finish has a program of its own and whatever can be is worked out per vertex.
/// </summary>
internal sealed class WorldShaders : IDisposable
{
    private const string Shared = """
        const vec3 SHADE = vec3(0.70, 0.63, 0.74), HALF_LIT = vec3(0.93, 0.89, 0.88), LIT = vec3(1.03, 1.01, 0.97);

        """;

    private const string VertexInputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 paint;
        layout(location = 3) in vec2 texel;
        uniform mat4 toWorld, toScreen;
        uniform vec4 toLight;

        """;

    private const string SurfaceVertex = """
        uniform vec4 shadowFrame;
        out vec2 uv, shadowUv;
        out vec3 light;
        flat out vec4 colour;
        out float facing;

        void main()
        {
            vec4 world = toWorld * vec4(position, 1.0);
            vec3 outwards = normalize(mat3(toWorld) * normal);
            gl_Position = toScreen * world;
            colour = paint;
            facing = dot(outwards, toLight.xyz);
            shadowUv = world.xz * shadowFrame.xy + shadowFrame.zw;
        #ifdef TILES
            uv = (outwards.y > 0.5 ? world.xz : vec2(world.x + world.z, world.y)) * vec2(1.0, -1.0) * texel;
        #else
            uv = texel;
        #endif
            // Bands would leave half the walls of a house in deep shade, so papers and pictures are lit more gently.
            light = mix(vec3(1.0), mix(SHADE, LIT, min(1.0, 0.5 + 0.7 * facing + 0.07 * world.y)), paint.a);
        }
        """;

    private const string SurfaceFragment = """
        uniform sampler2D picture, shadows;
        in vec2 uv, shadowUv;
        in vec3 light;
        flat in vec4 colour;
        in float facing;
        out vec4 pixel;

        void main()
        {
        #if defined(TILES) || defined(PICTURE)
            vec3 base = texture(picture, uv).rgb, band = light;
        #else
            vec3 base = colour.rgb, band = colour.a < 0.5 ? vec3(1.0) : facing < 0.1 ? SHADE : facing < 0.4 ? HALF_LIT : LIT;
        #endif
        #ifdef GROUND
            band = mix(LIT, SHADE, texture(shadows, shadowUv).r);
        #endif
            pixel = vec4(base * band, 1.0);
        }
        """;

    private const string HullVertex = """
        uniform vec2 halfScreen;
        uniform float width, depthShift;
        uniform vec4 tint;
        flat out vec4 colour;

        void main()
        {
            vec4 point = toScreen * (toWorld * vec4(position, 1.0));
            vec4 push = toScreen * (toWorld * vec4(normal, 0.0));
            vec2 outwards = (push.xy - point.xy / point.w * push.w) * halfScreen;
            point.xy += outwards / max(length(outwards), 1e-4) * width / halfScreen * point.w;
            point.z += depthShift / point.w;
            gl_Position = point;
            colour = vec4(mix(paint.rgb * 0.4, tint.rgb, tint.a), 1.0);
        }
        """;

    private const string FlatVertex = """
        uniform vec4 tint;
        flat out vec4 colour;
        void main() { gl_Position = toScreen * (toWorld * vec4(position, 1.0)); colour = tint; }
        """;

    private const string ShadowVertex = """
        uniform vec4 shadowFrame;
        flat out vec4 colour;

        void main()
        {
            vec3 world = (toWorld * vec4(position, 1.0)).xyz;
            vec2 onFloor = world.xz - toLight.xz / toLight.y * max(world.y, 0.0);
            gl_Position = vec4((onFloor * shadowFrame.xy + shadowFrame.zw) * 2.0 - 1.0, 0.0, 1.0);
            colour = vec4(1.0);
        }
        """;

    private const string FlatFragment = "flat in vec4 colour; out vec4 pixel; void main() { pixel = colour; }";

    public static readonly Vector4 ToLight = new(0.36f, 0.80f, -0.48f, 0);

    private readonly GL _gl;
    private readonly List<ShaderProgram> _all = [];

    public WorldShaders(GL gl)
    {
        _gl = gl;
        Paint = Compile(SurfaceVertex, SurfaceFragment);
        Rug = Compile(SurfaceVertex, SurfaceFragment, "GROUND");
        Picture = Compile(SurfaceVertex, SurfaceFragment, "PICTURE");
        Wallpaper = Compile(SurfaceVertex, SurfaceFragment, "TILES");
        Floor = Compile(SurfaceVertex, SurfaceFragment, "TILES", "GROUND");
        Hull = Compile(HullVertex, FlatFragment);
        Flat = Compile(FlatVertex, FlatFragment);
        Shadow = Compile(ShadowVertex, FlatFragment);
    }

    public ShaderProgram Paint { get; }
    public ShaderProgram Rug { get; }
    public ShaderProgram Picture { get; }
    public ShaderProgram Wallpaper { get; }
    public ShaderProgram Floor { get; }
    public ShaderProgram Hull { get; }
    public ShaderProgram Flat { get; }
    public ShaderProgram Shadow { get; }

    public void Dispose() => _all.ForEach(program => program.Dispose());

    private ShaderProgram Compile(string vertex, string fragment, params string[] switches)
    {
        var head = string.Concat(switches.Select(name => $"#define {name}\n")) + Shared;
        var program = new ShaderProgram(_gl, head + VertexInputs + vertex, head + fragment);
        program.Use();
        _gl.Uniform1(program["shadows"], ShadowMap.Unit);
        _all.Add(program);
        return program;
    }
}
