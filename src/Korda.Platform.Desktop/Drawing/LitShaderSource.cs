/*
 * Builds the GLSL text of the world's shader by putting a few defines in front of two constant
 * sources, one per stage. LitShader asks for each combination as it is created, compiles the pair
 * and looks the uniforms up by name, so a uniform renamed here must be renamed there too. Vertex
 * inputs 0 to 3 are filled from GpuMesh's vertex buffer and 4 to 9 from InstanceBuffer's runs,
 * which ties the location numbers and their order to those classes. The vertex stage places and
 * lights each corner; the pixel stage adds whatever picture and lamps the variant has.
 */
namespace Korda.Platform.Desktop.Drawing;

/// <summary>
/// The world's shader (GLSL 330 core). Every object is an instance: its placement (the rows of its
/// object-to-world matrix), colour and emission come per instance, so one draw call serves every object of a
/// mesh. The sun, the ambient light and the fog are worked out per vertex (exact on flat faces); lamps per
/// pixel. The software renderer pays for every value carried from the vertices to the pixels, so the
/// variants carry only what they need: without lamps and pictures one colour.
/// </summary>
internal static class LitShaderSource
{
    /// <summary>
    /// The pixel source writes this 8 out as a literal in its three lamp arrays, so the two must
    /// change together. The loop there indexes the arrays up to uLampCount, so a view's lamp count
    /// must not exceed it.
    /// </summary>
    public const int MaxLamps = 8;

    /// <summary>The source of a variant: with lamps (point and spot lights) and/or a picture.</summary>
    public static (string vertex, string fragment) Variant(bool lamps, bool texture)
    {
        // GLSL wants the version line before any other code, so it leads here and the constants
        // have none. SPLIT follows from the other two: a picture tints the surface before light is
        // applied and lamps add to the light, so surface, light and emission must stay apart until
        // the pixel. Variant(false, true) defines TEXTURE and SPLIT; Variant(false, false) defines
        // neither and carries only vLit.
        string defines = "#version 330 core\n" + (lamps ? "#define LAMPS\n" : "") + (texture ? "#define TEXTURE\n" : "") +
                         (lamps || texture ? "#define SPLIT\n" : "");
        // Both stages get the same defines because the outputs of one must match the inputs of the
        // other for the program to link.
        return (defines + Vertex, defines + Fragment);
    }

    /// <summary>
    /// The cofactors are the inverse transpose times the determinant, so dividing by the length
    /// leaves only the determinant's sign to undo, which handedness does. With x scaled by 2, a
    /// normal along (1, 1, 0) becomes (1, 2, 0) before normalizing. Fog is the share of the
    /// object's own colour kept: start 10, end 50 and distance 40 give 0.25.
    /// </summary>
    const string Vertex = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec2 aUv;
        // per instance: rows of the object-to-world matrix (row vectors; the first's w: 1 for a picture stored from the
        // bottom), colour, emission (w: 1 drawn without light)
        layout(location = 4) in vec4 iRow0;
        layout(location = 5) in vec4 iRow1;
        layout(location = 6) in vec4 iRow2;
        layout(location = 7) in vec4 iRow3;
        layout(location = 8) in vec4 iColor;
        layout(location = 9) in vec4 iEmission;

        uniform mat4 uViewProjection;
        uniform vec3 uCameraPosition;
        uniform vec3 uSunDirection;   // the way the sunlight travels
        uniform vec3 uSunColor;       // colour x intensity; black without a sun
        uniform vec3 uAmbient;
        uniform vec4 uFog;            // start, end, on (0 or 1)
        uniform vec3 uFogColor;

        #ifdef SPLIT
        out vec4 vSurface;  // colour and alpha
        out vec4 vLight;    // sun and ambient light (1 without light), w: fog (1 clear)
        out vec3 vEmission;
        #else
        out vec4 vLit;      // the finished colour and alpha
        #endif
        #ifdef LAMPS
        out vec3 vWorld;
        out vec3 vNormal;   // zero for surfaces drawn without light
        #endif
        #ifdef TEXTURE
        out vec2 vUv;
        #endif

        void main()
        {
            vec3 r0 = iRow0.xyz, r1 = iRow1.xyz, r2 = iRow2.xyz;
            vec3 world = aPosition.x * r0 + aPosition.y * r1 + aPosition.z * r2 + iRow3.xyz;
            // normals go through the cofactors of the matrix: right under any scale, mirrored ones too
            vec3 c0 = cross(r1, r2), c1 = cross(r2, r0), c2 = cross(r0, r1);
            float handedness = dot(r0, c0) < 0.0 ? -1.0 : 1.0;
            vec3 n = aNormal.x * c0 + aNormal.y * c1 + aNormal.z * c2;
            float len = length(n);
            n = len > 1e-12 ? n * (handedness / len) : vec3(0.0, 1.0, 0.0);

            vec4 color = aColor * iColor;
            bool unlit = iEmission.w > 0.5;
            vec3 light = unlit ? vec3(1.0) : uAmbient + uSunColor * max(dot(n, -uSunDirection), 0.0);
            float fog = 1.0;
            if (uFog.z > 0.5)
                fog = clamp((uFog.y - length(world - uCameraPosition)) / max(uFog.y - uFog.x, 0.001), 0.0, 1.0);

        #ifdef SPLIT
            vSurface = color;
            vLight = vec4(light, fog);
            vEmission = iEmission.rgb;
        #else
            vLit = vec4(mix(uFogColor, color.rgb * light + iEmission.rgb, fog), color.a);
        #endif
        #ifdef LAMPS
            vWorld = world;
            vNormal = unlit ? vec3(0.0) : n;
        #endif
        #ifdef TEXTURE
            // v = 0 is the picture's bottom row; its rows are stored from the top, except a camera's picture
            // (iRow0.w 1), which the device stores from the bottom
            vUv = iRow0.w > 0.5 ? aUv : vec2(aUv.x, 1.0 - aUv.y);
        #endif
            gl_Position = uViewProjection * vec4(world, 1.0);
        }
        """;

    /// <summary>
    /// The projector test (above 1.5) comes before the spot test because its 2 would pass that as
    /// well. Halfway through a lamp's range, fall is 0.75, and the squared form used for point and
    /// spot lights gives 0.5625. A spot with edge 0.8 reaches full strength at cosine 0.85, a
    /// projector at 0.92. Unlit surfaces arrive with a zero normal, which makes every lamp's share
    /// zero. Emission joins after the picture's tint and before the fog, so fog hides glowing
    /// things too.
    /// </summary>
    const string Fragment = """
        uniform float uOpaque;          // 1 forces alpha to 1
        uniform vec3 uFogColor;
        uniform int uLampCount;
        uniform vec4 uLampPosition[8];  // xyz, w = range
        uniform vec4 uLampColor[8];     // colour x intensity, w = 1 for a spot, 2 for a projector's pool
        uniform vec4 uLampDirection[8]; // spot direction, w = cosine of the half angle
        uniform sampler2D uTexture;

        #ifdef SPLIT
        in vec4 vSurface;
        in vec4 vLight;
        in vec3 vEmission;
        #else
        in vec4 vLit;
        #endif
        #ifdef LAMPS
        in vec3 vWorld;
        in vec3 vNormal;
        #endif
        #ifdef TEXTURE
        in vec2 vUv;
        #endif

        out vec4 outColor;

        void main()
        {
        #ifdef SPLIT
            vec3 surface = vSurface.rgb;
            float alpha = vSurface.a;
        #ifdef TEXTURE
            vec4 t = texture(uTexture, vUv);
            surface *= t.rgb;
            alpha *= t.a;
        #endif
            vec3 light = vLight.rgb;
        #ifdef LAMPS
            float nl = length(vNormal);
            vec3 n = nl > 0.0 ? vNormal / nl : vec3(0.0);
            for (int i = 0; i < uLampCount; i++)
            {
                vec3 toLamp = uLampPosition[i].xyz - vWorld;
                float d = length(toLamp);
                float range = max(uLampPosition[i].w, 0.001);
                if (d >= range) continue;
                vec3 l = toLamp / max(d, 0.0001);
                float fall = 1.0 - (d * d) / (range * range);
                float k;
                if (uLampColor[i].w > 1.5)
                {
                    // a projector's pool: as bright on the road it grazes as on a wall it faces, soft at its rim
                    float c = dot(-l, uLampDirection[i].xyz);
                    float edge = uLampDirection[i].w;
                    k = (dot(n, l) > 0.0 ? 1.0 : 0.0) * smoothstep(edge, mix(edge, 1.0, 0.6), c) * fall;
                    light += uLampColor[i].rgb * k;
                    continue;
                }
                k = fall * fall * max(dot(n, l), 0.0);
                if (uLampColor[i].w > 0.5)
                {
                    float c = dot(-l, uLampDirection[i].xyz);
                    float edge = uLampDirection[i].w;
                    k *= smoothstep(edge, mix(edge, 1.0, 0.25), c);
                }
                light += uLampColor[i].rgb * k;
            }
        #endif
            vec3 color = mix(uFogColor, surface * light + vEmission, vLight.w);
            outColor = vec4(color, mix(alpha, 1.0, uOpaque));
        #else
            outColor = vec4(vLit.rgb, mix(vLit.a, 1.0, uOpaque));
        #endif
        }
        """;
}
