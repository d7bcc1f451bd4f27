/*
 * Supplies three pairs of shader programs as text: a lit pass that reads a shadow map, a depth
 * pass and an outline pass. Within a pair, each fragment input must match a vertex output in name
 * and type, and uniforms are found by name, so a rename here has to be repeated in the code that
 * sets them. The lit pair takes the light's matrix as lightVP, divides by w and maps -1..1 to 0..1
 * to find the shadow texel; points outside that range count as unshadowed.
 */
namespace Brasswick.Engine.Raylib;

/// <summary>GLSL 330 sources of the renderer's shaders (world space is the right-handed GL frame here).</summary>
internal static class ShaderSources
{
    /// <summary>
    /// matModel gives the world position that lighting and the shadow lookup use, while gl_Position
    /// goes straight through mvp, so both matrices must describe the same object. The normal is
    /// transformed with w = 0, which drops any translation. lightVP has to be the matrix the shadow
    /// map was drawn with, as ShadowBox.ViewProjection builds it, or shadows land in the wrong
    /// place.
    /// </summary>
    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 lightVP;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        out vec4 fragLightSpace;
        void main() {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            fragPosition = world.xyz;
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            // Looking the shadow up a little off the surface, along its normal, keeps flat faces free of acne.
            fragLightSpace = lightVP * vec4(world.xyz + fragNormal * 0.03, 1.0);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Wrapped diffuse and a sky/ground ambient keep faces away from the sun soft rather than flat;
    // a 3×3 percentage-closer filter softens the shadow edge.
    public const string LitFragment = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        in vec4 fragLightSpace;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform vec3 emission;
        uniform float shadowStrength;
        uniform float receiveShadows;
        uniform float unlit;
        uniform vec3 viewPos;
        uniform sampler2D shadowMap;
        uniform float shadowTexel;
        out vec4 finalColor;

        float shadowAmount() {
            vec3 p = fragLightSpace.xyz / fragLightSpace.w;
            p = p * 0.5 + 0.5;
            if (p.z > 1.0 || p.x < 0.0 || p.x > 1.0 || p.y < 0.0 || p.y > 1.0) return 0.0;
            float bias = 0.0008;
            float sum = 0.0;
            for (int x = -1; x <= 1; x++) {
                for (int y = -1; y <= 1; y++) {
                    vec2 o = vec2(float(x), float(y)) * shadowTexel * 1.25;
                    float d = texture(shadowMap, p.xy + o).r;
                    sum += (p.z - bias > d) ? 1.0 : 0.0;
                }
            }
            return sum / 9.0;
        }

        void main() {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            if (unlit > 0.5) { finalColor = vec4(base.rgb + emission, base.a); return; }
            vec3 n = normalize(fragNormal);
            vec3 l = normalize(-lightDir);
            float wrap = max((dot(n, l) + 0.2) / 1.2, 0.0);
            float sh = receiveShadows > 0.5 ? shadowAmount() * shadowStrength : 0.0;
            float hemi = 0.75 + 0.25 * n.y;
            vec3 v = normalize(viewPos - fragPosition);
            vec3 h = normalize(l + v);
            float specular = pow(max(dot(n, h), 0.0), 24.0) * 0.12 * (1.0 - sh);
            vec3 lit = base.rgb * (ambient * hemi + lightColor * wrap * (1.0 - sh)) + lightColor * specular;
            finalColor = vec4(lit + emission, base.a);
        }
        """;

    /// <summary>
    /// Needs just the position, since depth is all that a shadow lookup reads. Drawn between
    /// ShadowMap.Begin and End, mvp comes from the light camera, so the stored depth can be
    /// compared with the depth the lit shader gets through lightVP.
    /// </summary>
    public const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    /// <summary>
    /// The rasteriser writes depth by itself; the white output has nowhere to go in a ShadowMap,
    /// whose framebuffer has a depth texture but no colour one.
    /// </summary>
    public const string DepthFragment = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(1.0); }
        """;

    // Inverted hull: the mesh pushed out along its normals in world space, drawn with front faces culled.
    public const string OutlineVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 matView;
        uniform mat4 matProjection;
        uniform float outlineWidth;
        void main() {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            world.xyz += n * outlineWidth;
            gl_Position = matProjection * matView * world;
        }
        """;

    /// <summary>
    /// Writes one flat colour with no texture, light or shadow, so the rim looks the same on the
    /// sunny and the dark side of a mesh.
    /// </summary>
    public const string OutlineFragment = """
        #version 330
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main() { finalColor = colDiffuse; }
        """;
}
