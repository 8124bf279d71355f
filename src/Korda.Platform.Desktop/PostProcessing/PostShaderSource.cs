namespace Korda.Platform.Desktop.PostProcessing;

/// <summary>
/// The picture effects' fragment shaders (GLSL 330 core), run over a whole-picture quad with the device's
/// default vertex shader: the picture in texture0, its coordinates in fragTexCoord. Each writes alpha 1.
/// </summary>
internal static class PostShaderSource
{
    const string Head = """
        #version 330 core
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;

        """;

    public const string Copy = Head + """
        void main() { finalColor = vec4(texture(texture0, fragTexCoord).rgb, 1.0); }
        """;

    /// <summary>
    /// Edge smoothing over the drawn world: where the brightness steps sharply between neighbours (uTexel
    /// apart), the pixel is blended with the neighbours along the edge, by uStrength; flat areas stay sharp.
    /// </summary>
    public const string Smooth = Head + """
        uniform vec2 uTexel;
        #define TAP(dx, dy) texture(texture0, fragTexCoord + vec2(dx, dy) * uTexel).rgb

        """ + SmoothBody;

    /// <summary>
    /// The same smoothing over a picture as large as its target: each tap reads its pixel straight (no
    /// filtering, which the software renderer pays dearly for), the edges of the picture held.
    /// </summary>
    public const string SmoothExact = Head + """
        uniform ivec2 uLast;   // the picture's last column and row
        #define TAP(dx, dy) texelFetch(texture0, clamp(ivec2(gl_FragCoord.xy) + ivec2(dx, dy), ivec2(0), uLast), 0).rgb

        """ + SmoothBody;

    const string SmoothBody = """
        uniform float uStrength;
        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }
        void main()
        {
            vec3 m = TAP(0, 0);
            vec3 n = TAP(0, -1);
            vec3 s = TAP(0, 1);
            vec3 e = TAP(1, 0);
            vec3 w = TAP(-1, 0);
            float lm = luma(m), ln = luma(n), ls = luma(s), le = luma(e), lw = luma(w);
            float lo = min(lm, min(min(ln, ls), min(le, lw)));
            float hi = max(lm, max(max(ln, ls), max(le, lw)));
            float contrast = hi - lo;
            if (contrast < max(0.04, hi * 0.12)) { finalColor = vec4(m, 1.0); return; }
            // along a horizontal edge blend sideways, along a vertical one up and down
            float horizontal = abs(ln + ls - 2.0 * lm);
            float vertical = abs(le + lw - 2.0 * lm);
            vec3 along = horizontal >= vertical ? (e + w) * 0.5 : (n + s) * 0.5;
            float k = clamp(contrast * 2.0, 0.0, 1.0) * uStrength;
            finalColor = vec4(mix(m, along, k * 0.5), 1.0);
        }
        """;

    /// <summary>
    /// One blur step: nine bilinear taps on a 3 x 3 grid (weights 1-2-1 by 1-2-1), the grid uStep apart.
    /// Drawn into a quarter-size target from the whole picture it also does the shrinking.
    /// </summary>
    public const string Blur = Head + """
        uniform vec2 uStep;
        void main()
        {
            vec2 uv = fragTexCoord;
            vec2 dx = vec2(uStep.x, 0.0), dy = vec2(0.0, uStep.y);
            vec3 c = texture(texture0, uv).rgb * 4.0;
            c += (texture(texture0, uv - dx).rgb + texture(texture0, uv + dx).rgb
                + texture(texture0, uv - dy).rgb + texture(texture0, uv + dy).rgb) * 2.0;
            c += texture(texture0, uv - dx - dy).rgb + texture(texture0, uv + dx - dy).rgb
               + texture(texture0, uv - dx + dy).rgb + texture(texture0, uv + dx + dy).rgb;
            finalColor = vec4(c / 16.0, 1.0);
        }
        """;

    /// <summary>The blurred picture over the sharp one: small sizes fade the blur in.</summary>
    public const string BlurComposite = Head + """
        uniform sampler2D uSharp;
        uniform float uMix;
        void main()
        {
            vec3 blurred = texture(texture0, fragTexCoord).rgb;
            vec3 sharp = texture(uSharp, fragTexCoord).rgb;
            finalColor = vec4(mix(sharp, blurred, uMix), 1.0);
        }
        """;

    public const string Vignette = Head + """
        uniform float uIntensity;
        uniform float uAberration;
        void main()
        {
            vec2 uv = fragTexCoord;
            vec2 d = uv - 0.5;
            float r = length(d) * 1.4142136; // 0 in the middle, 1 in the corners
            vec2 shift = d * uAberration * 0.03 * r;
            vec3 c = vec3(texture(texture0, uv + shift).r, texture(texture0, uv).g, texture(texture0, uv - shift).b);
            c *= 1.0 - uIntensity * smoothstep(0.3, 1.0, r);
            finalColor = vec4(c, 1.0);
        }
        """;

    public const string HueSaturation = Head + """
        uniform float uHue;        // radians
        uniform float uSaturation; // -1 .. 1
        uniform float uBrightness; // -1 .. 1
        void main()
        {
            vec3 c = texture(texture0, fragTexCoord).rgb;
            // the hue turns around the grey axis
            vec3 k = vec3(0.57735027);
            float cs = cos(uHue), sn = sin(uHue);
            c = c * cs + cross(k, c) * sn + k * dot(k, c) * (1.0 - cs);
            float grey = dot(c, vec3(0.299, 0.587, 0.114));
            c = mix(vec3(grey), c, 1.0 + uSaturation);
            c = uBrightness >= 0.0 ? mix(c, vec3(1.0), uBrightness) : c * (1.0 + uBrightness);
            finalColor = vec4(clamp(c, 0.0, 1.0), 1.0);
        }
        """;

    public const string Vintage = Head + """
        uniform float uAmount;
        void main()
        {
            vec2 uv = fragTexCoord;
            vec3 c = texture(texture0, uv).rgb;
            vec3 sepia = vec3(dot(c, vec3(0.393, 0.769, 0.189)), dot(c, vec3(0.349, 0.686, 0.168)),
                              dot(c, vec3(0.272, 0.534, 0.131)));
            // faded print: lifted blacks, yellowed whites, darker corners
            vec3 print = mix(vec3(0.10, 0.07, 0.04), vec3(0.96, 0.90, 0.76), clamp(sepia, 0.0, 1.0));
            float r = length(uv - 0.5) * 1.4142136;
            print *= 1.0 - 0.35 * smoothstep(0.4, 1.0, r);
            finalColor = vec4(mix(c, print, uAmount), 1.0);
        }
        """;

    public const string FilmNoise = Head + """
        uniform float uIntensity;
        uniform float uGrain;      // pixels per grain
        uniform vec2 uResolution;
        uniform float uFrame;
        void main()
        {
            vec3 c = texture(texture0, fragTexCoord).rgb;
            uvec2 cell = uvec2(fragTexCoord * uResolution / uGrain);
            uint h = cell.x * 1973u + cell.y * 9277u + uint(uFrame) * 26699u;
            h = (h ^ (h >> 15u)) * 0x2c1b3c6du;
            h = (h ^ (h >> 12u)) * 0x297a2d39u;
            h ^= h >> 15u;
            float n = float(h & 0xffffu) / 65535.0 - 0.5;
            float grey = dot(c, vec3(0.299, 0.587, 0.114));
            c += n * uIntensity * (0.6 - 0.3 * grey);
            finalColor = vec4(clamp(c, 0.0, 1.0), 1.0);
        }
        """;

    /// <summary>Frost from the edges inwards; uPattern holds the crystals (r) and the bend of the glass (g, b).</summary>
    public const string Frost = Head + """
        uniform sampler2D uPattern;
        uniform float uAmount;
        uniform float uAspect;
        void main()
        {
            vec2 uv = fragTexCoord;
            vec4 pattern = texture(uPattern, uv * vec2(uAspect, 1.0) * 2.5);
            vec4 fine = texture(uPattern, uv * vec2(uAspect, 1.0) * 9.0);
            float crystals = pattern.r * 0.6 + fine.r * 0.4;
            float r = length(uv - 0.5) * 1.4142136; // 0 in the middle, 1 in the corners
            float reach = 1.05 - uAmount * 0.75;     // the middle stays clear even at full frost
            float mask = smoothstep(reach, reach + 0.3, r + (crystals - 0.5) * 0.5);
            vec2 bend = (fine.gb - 0.5) * 0.02 * mask;
            vec3 scene = texture(texture0, uv + bend).rgb;
            vec3 ice = vec3(0.84, 0.92, 1.0) * (0.75 + 0.35 * crystals);
            finalColor = vec4(mix(scene, ice, mask * (0.55 + 0.4 * crystals)), 1.0);
        }
        """;
}
