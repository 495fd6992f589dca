/*
 * Holds the GLSL program that lights surfaces and the calls that feed its uniforms. The
 * constructor compiles it and looks up the locations; after that SetFrame and SetShadows supply
 * what a whole frame shares, and SetSurface what changes between draws. Uniforms stay in the
 * program until overwritten, which is why SetSurface can skip values it has already sent.
 */
using System.Numerics;
using Raylib_cs;

namespace Homeday.Desktop.Rendering;

/// <summary>
/// The one surface shader: texture × colour (with texture offset and scale), a directional light
/// with a soft wrap so shadowed sides are not black and the main light's shadow map sampled with a
/// 3×3 percentage-closer filter, a sky-to-ground ambient, emission, and distance fog. Uniform
/// locations are looked up once.
/// </summary>
public sealed class LitShader : IDisposable
{
    /// <summary>
    /// The attribute names, mvp, matModel and matNormal are the names Raylib looks up by itself
    /// when it loads a shader, so renaming one cuts off its data. The normal is transformed with w
    /// = 0, which keeps translation out of it.
    /// </summary>
    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 texTransform;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord * texTransform.zw + texTransform.xy;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// lightDirection points from the light towards the scene and must have unit length, as it is
    /// not normalised here. Diffuse light is 1 facing the light, 0.35 edge-on and 0 from a facing
    /// of about -0.54. Full shadow still leaves 0.3 of the direct light. The depth bias grows from
    /// 0.0015 to 0.004 edge-on, against surfaces shadowing themselves; points outside the map count
    /// as lit. With a fog range of 20 to 60, a distance of 30 gives 0.25 fog.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform sampler2D shadowMap;
        uniform mat4 lightViewProjection;
        uniform float shadowTexel;
        out vec4 finalColor;
        float sunlight(vec3 n, float facing)
        {
            if (shadowTexel <= 0.0) return 1.0;
            vec4 light = lightViewProjection * vec4(fragPosition, 1.0);
            vec3 at = light.xyz / light.w * 0.5 + 0.5;
            if (at.x < 0.0 || at.x > 1.0 || at.y < 0.0 || at.y > 1.0 || at.z > 1.0) return 1.0;
            float bias = max(0.004 * (1.0 - facing), 0.0015);
            float seen = 0.0;
            for (int x = -1; x <= 1; x++)
            {
                for (int y = -1; y <= 1; y++)
                {
                    seen += at.z - bias > texture(shadowMap, at.xy + vec2(x, y) * shadowTexel).r ? 0.0 : 1.0;
                }
            }
            return seen / 9.0;
        }
        void main()
        {
            vec4 albedo = texture(texture0, fragTexCoord) * colDiffuse;
            vec3 n = normalize(fragNormal);
            float facing = dot(n, -lightDirection);
            float diffuse = clamp(facing * 0.65 + 0.35, 0.0, 1.0);
            vec3 fill = ambient * (0.85 + 0.15 * n.y);
            float shade = 0.3 + 0.7 * sunlight(n, facing);
            vec3 lit = albedo.rgb * (fill + lightColor * diffuse * shade) + emission;
            float distance = length(fragPosition - viewPosition);
            float fog = clamp((distance - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            finalColor = vec4(mix(lit, fogColor, fog), albedo.a);
        }
        """;

    /// <summary>
    /// A location is -1 when the linked program has no such uniform. IsValid relies on this one:
    /// Raylib's default shader has no emission uniform, so a fallback shows up as -1.
    /// </summary>
    private readonly int emissionLocation;
    private readonly int texTransformLocation;
    private readonly int lightDirectionLocation;
    private readonly int lightColorLocation;
    private readonly int ambientLocation;
    private readonly int viewPositionLocation;
    private readonly int fogColorLocation;
    private readonly int fogRangeLocation;
    private readonly int shadowMapLocation;
    private readonly int lightViewProjectionLocation;
    private readonly int shadowTexelLocation;
    /// <summary>
    /// Raylib binds a material's map number i to slot i when drawing a mesh, so this slot stays
    /// free only while materials leave map 10 empty.
    /// </summary>
    private const int ShadowTextureSlot = 10;
    /// <summary>
    /// NaN equals nothing, not even itself, so the first SetSurface call sends both values whatever
    /// they are.
    /// </summary>
    private Vector3 lastEmission = new(float.NaN);
    private Vector4 lastTexTransform = new(float.NaN);

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        emissionLocation = Raylib.GetShaderLocation(Shader, "emission");
        texTransformLocation = Raylib.GetShaderLocation(Shader, "texTransform");
        lightDirectionLocation = Raylib.GetShaderLocation(Shader, "lightDirection");
        lightColorLocation = Raylib.GetShaderLocation(Shader, "lightColor");
        ambientLocation = Raylib.GetShaderLocation(Shader, "ambient");
        viewPositionLocation = Raylib.GetShaderLocation(Shader, "viewPosition");
        fogColorLocation = Raylib.GetShaderLocation(Shader, "fogColor");
        fogRangeLocation = Raylib.GetShaderLocation(Shader, "fogRange");
        shadowMapLocation = Raylib.GetShaderLocation(Shader, "shadowMap");
        lightViewProjectionLocation = Raylib.GetShaderLocation(Shader, "lightViewProjection");
        shadowTexelLocation = Raylib.GetShaderLocation(Shader, "shadowTexel");
    }

    /// <summary>
    /// Writing emission or texTransform through this handle, past SetSurface, would leave the
    /// remembered values stale and make later updates be skipped wrongly.
    /// </summary>
    public Shader Shader { get; }

    /// <summary>Whether the GPU compiled it; Raylib falls back to its default shader otherwise.</summary>
    public bool IsValid => Raylib.IsShaderValid(Shader) && emissionLocation >= 0;

    /// <summary>
    /// fogRange holds the distance where fog starts in X and where it is complete in Y.
    /// </summary>
    public void SetFrame(Vector3 lightDirection, Vector3 lightColor, Vector3 ambient, Vector3 viewPosition, Vector3 fogColor, Vector2 fogRange)
    {
        Raylib.SetShaderValue(Shader, lightDirectionLocation, lightDirection, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, lightColorLocation, lightColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, ambientLocation, ambient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, viewPositionLocation, viewPosition, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogColorLocation, fogColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogRangeLocation, fogRange, ShaderUniformDataType.Vec2);
    }

    /// <summary>The shadow map for this frame, bound to a texture slot the surfaces' own textures never use; a texel of 0 turns shadows off.</summary>
    public unsafe void SetShadows(uint depthTexture, Matrix4x4 lightViewProjection, float texel)
    {
        // Sent before the early return, because the shader itself tests for 0; otherwise it would
        // go on sampling with the previous frame's texel. The texel is one map pixel in texture
        // coordinates, such as 1/2048 for a map 2048 wide.
        Raylib.SetShaderValue(Shader, shadowTexelLocation, texel, ShaderUniformDataType.Float);
        if (texel <= 0)
        {
            return;
        }

        // System.Numerics matrices are in row-vector form, so they are transposed for Raylib.
        Raylib.SetShaderValueMatrix(Shader, lightViewProjectionLocation, Matrix4x4.Transpose(lightViewProjection));
        // SetUniform takes a pointer, and a constant has no address, hence the local copy.
        var slot = ShadowTextureSlot;
        // SetUniform writes to whichever program is in use, so this one must be enabled first.
        Rlgl.EnableShader(Shader.Id);
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(depthTexture);
        Rlgl.SetUniform(shadowMapLocation, &slot, (int)ShaderUniformDataType.Int, 1);
        // Back to slot 0, or the next texture bound would replace the shadow map.
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Per-surface values; skipped when they equal the last ones sent, which most neighbours share.</summary>
    public void SetSurface(Vector3 emission, Vector4 texTransform)
    {
        if (emission != lastEmission)
        {
            Raylib.SetShaderValue(Shader, emissionLocation, emission, ShaderUniformDataType.Vec3);
            lastEmission = emission;
        }

        // XY is the offset and ZW the scale: (0, 0, 1, 1) leaves coordinates alone, while (0.5, 0,
        // 2, 2) moves u = 0.25 to 0.25 * 2 + 0.5 = 1.
        if (texTransform != lastTexTransform)
        {
            Raylib.SetShaderValue(Shader, texTransformLocation, texTransform, ShaderUniformDataType.Vec4);
            lastTexTransform = texTransform;
        }
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
