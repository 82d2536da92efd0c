// More of the world beside the picture. It is dimmed, more so towards the window's edges, and the picture casts a
// soft shadow on it, so that the eye stays on the picture; whatever scrim lies over the picture lies over it too.
uniform sampler2D uWorld;

// Where the picture lies in the window, in pixels: x, y, width, height.
uniform vec4 uPicture;

// From a pixel of the window to where the world drawn for the part shows it now: scale x, y, then offset x, y.
uniform vec4 uWindowToWorld;

// Premultiplied.
uniform vec4 uShade;
uniform vec3 uDusk;

// How much of the dusk colour lies over the world beside the picture and at the window's edges.
const float NEAR_DIM = 0.36;
const float FAR_DIM = 0.7;

// In widths of the picture.
const float DIMMING_REACH = 1.4;
const float SHADOW_REACH = 0.05;

const float SHADOW_DEPTH = 0.5;

void main()
{
    vec2 pixel = gl_FragCoord.xy;
    vec2 halfSize = uPicture.zw * 0.5;
    vec2 away = max(abs(pixel - uPicture.xy - halfSize) - halfSize, 0.0) / uPicture.z;
    float distance = length(away);
    float dim = mix(NEAR_DIM, FAR_DIM, smoothstep(0.0, DIMMING_REACH, distance));
    dim = max(dim, SHADOW_DEPTH * exp(-distance / SHADOW_REACH));
    vec3 world = mix(texture(uWorld, pixel * uWindowToWorld.xy + uWindowToWorld.zw).rgb, uDusk, dim);
    fragColor = vec4(uShade.rgb + world * (1.0 - uShade.a), 1.0);
}
