// Every colour here is premultiplied by its alpha. Each feature is compiled in only where a material uses it,
// because a software renderer pays for every line on every pixel.

in vec2 surfaceUv;
in vec4 surfaceColor;
in vec3 surfaceExtra;
in vec3 viewPosition;
in vec3 localPosition;
in float height;

uniform sampler2D Picture, Mask, Layer0, Layer1, Layer2;
uniform vec4 PictureUv;
uniform vec4 LayerUv[3];
uniform vec4 LayerTint[3];
uniform vec4 Light;     // colour, gloss
uniform vec4 FogColor;
uniform vec4 FogRange;  // start, 1 / length
uniform vec4 Emission;
uniform vec4 Glow;      // colour, strength
uniform vec4 Recolor;   // greyness, cosine and sine of the hue shift, shade
uniform vec4 Cut;       // dissolve, its grain, lowest and highest height
uniform vec4 BandColor[5];
uniform vec4 Bands;     // height of a band, the first one's floor, the last band's index

out vec4 result;

// Up, left and toward the viewer.
const vec3 ToLight = normalize(vec3(-.42, .62, -.68));
const vec3 Shadow = vec3(.72, .66, .84);
const vec3 Sunlit = vec3(1.04, 1.01, .96);

vec3 greyed(vec4 color, float amount)
{
    return mix(color.rgb, dot(color.rgb, vec3(.3, .59, .11)) * vec3(.98, .96, 1.04), amount);
}

vec4 painted(vec4 color, sampler2D layer, int index)
{
    vec4 paint = texture(layer, surfaceUv * LayerUv[index].xy + LayerUv[index].zw) * LayerTint[index];
    return vec4(color.rgb * (1. - paint.a) + paint.rgb * color.a, color.a);
}

float blotches(vec3 p)
{
    p += .7 * sin(p.yzx * 1.7 + 1.3);
    return .5 + dot(sin(p), cos(p.zxy * 1.3)) / 4.4;
}

void main()
{
    vec4 color = surfaceColor;

#ifdef DistanceField
    float field = texture(Picture, surfaceUv, -1.).a;
    float pixel = max(length(vec2(dFdx(field), dFdy(field))), 1e-4);
    color *= clamp((field - surfaceExtra.y) / (pixel * 1.2) + .5, 0., 1.);
#elif defined(Textured)
    color *= texture(Picture, surfaceUv * PictureUv.xy + PictureUv.zw, -.4);
#endif

#ifdef Banded
    color *= BandColor[int(clamp(floor((localPosition.y - Bands.y) / Bands.x), 0., Bands.z))];
#endif

#ifdef FirstLayer
    color = painted(color, Layer0, 0);
#endif
#ifdef SecondLayer
    color = painted(color, Layer1, 1);
#endif
#ifdef ThirdLayer
    color = painted(color, Layer2, 2);
#endif
#ifdef Masked
    color *= texture(Mask, surfaceUv).a;
#endif

#ifdef Mesh
    vec3 normal = normalize(gl_FrontFacing ? surfaceExtra : -surfaceExtra);
    float rim = 1. - abs(normal.z);
#else
    float rim = .35;
    color.rgb = greyed(color, surfaceExtra.x);
#endif

#ifdef Effects
    const vec3 axis = vec3(.57735);
    color.rgb = color.rgb * Recolor.y + cross(axis, color.rgb) * Recolor.z + axis * dot(axis, color.rgb) * (1. - Recolor.y);
    color.rgb = greyed(color, Recolor.x);
    color.rgb = mix(color.rgb, Recolor.w > 0. ? color.rgb * vec3(.2, .15, .3) : vec3(color.a), abs(Recolor.w));
#endif

#ifdef Lit
    color.rgb *= mix(Shadow, Sunlit, smoothstep(-.35, .75, dot(normal, ToLight)));
    float shine = smoothstep(.93, .995, dot(normal, normalize(ToLight + vec3(0., 0., -1.))));
    color.rgb += (rim * rim * rim * .07 + shine * Light.a * .5) * color.a;
    color.rgb *= Light.rgb;
#endif

#ifdef Effects
    color.rgb += Emission.rgb * color.a;
    color.rgb = mix(color.rgb, Glow.rgb * color.a, Glow.a * min(.3 + rim * rim * 1.3, 1.));
#endif

#ifdef Fogged
    color.rgb = mix(color.rgb, FogColor.rgb * color.a, clamp((viewPosition.z - FogRange.x) * FogRange.y, 0., 1.));
#endif

#ifdef CutAway
    float left = clamp(blotches(localPosition * Cut.y), .001, 1.) - Cut.x;
    if (left < 0. || height < Cut.z || height > Cut.w) discard;
    color.rgb = mix(vec3(1., .95, .7) * color.a, color.rgb, max(smoothstep(.02, .07, left), step(Cut.x, 0.)));
#endif

    result = color;
}
