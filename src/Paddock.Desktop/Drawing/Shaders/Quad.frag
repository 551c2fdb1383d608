uniform sampler2D picture;
uniform float grayscale;

in vec2 uv;
flat in vec4 tint;
out vec4 color;

const vec3 LUMA = vec3(0.299, 0.587, 0.114);

#ifdef SMOOTH_EDGES
uniform vec2 texel;

// Finds which way an edge runs from four taps between the pixels, and blurs along it with two more.
vec4 smoothed() {
    float a = dot(texture(picture, uv + texel * vec2(-0.5, -0.5)).rg, vec2(0.4, 0.6));
    float b = dot(texture(picture, uv + texel * vec2(0.5, -0.5)).rg, vec2(0.4, 0.6));
    float c = dot(texture(picture, uv + texel * vec2(-0.5, 0.5)).rg, vec2(0.4, 0.6));
    float d = dot(texture(picture, uv + texel * vec2(0.5, 0.5)).rg, vec2(0.4, 0.6));
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.05), -3.0, 3.0) * texel * 0.3;
    return (texture(picture, uv - along) + texture(picture, uv + along)) * 0.5;
}
#endif

void main() {
#ifdef SMOOTH_EDGES
    color = smoothed() * tint;
#else
    vec4 paint = texture(picture, uv);
    color = vec4(mix(paint.rgb, vec3(dot(paint.rgb, LUMA)), grayscale), paint.a) * tint;
#endif
}
