layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 rgba;
layout(location = 3) in float bone;

// Three rows of a matrix for each bone, or for the one node of a plain mesh.
uniform vec4 rows[MAX_BONES * 3];
uniform mat4 camera;

#ifndef DEPTH_ONLY
uniform mat4 light;
uniform vec4 tint, overlay;
uniform vec3 toSun, toViewer, toGlint, sunColor, shadeColor;
uniform float unlit, contour, shadowOffset;

// Light is worked out for each vertex, so that a pixel only has to look up its shadow.
out vec4 shaded;
out vec3 sunlit;
out vec3 inLight;
#endif

void main() {
#ifdef SKINNED
    int first = int(bone) * 3;
    mat3x4 model = mat3x4(rows[first], rows[first + 1], rows[first + 2]);
#else
    mat3x4 model = mat3x4(rows[0], rows[1], rows[2]);
#endif
    vec3 world = vec4(position, 1.0) * model;
    gl_Position = camera * vec4(world, 1.0);

#ifndef DEPTH_ONLY
    vec3 n = normalize(vec4(normal, 0.0) * model);
    vec3 albedo = mix(rgba.rgb * tint.rgb, overlay.rgb, overlay.a);
    albedo = mix(albedo, mix(albedo * (0.3 + 0.35 * albedo), albedo * 1.09, smoothstep(-0.05, 0.6, dot(n, toViewer))), contour);
    float alpha = rgba.a * tint.a;
    float sun = smoothstep(-0.25, 0.85, dot(n, toSun));
    float gloss = pow(max(dot(n, toGlint), 0.0), 24.0) * 0.09;

    vec3 inShade = mix(albedo * mix(shadeColor, sunColor, sun * 0.25), albedo, unlit);
    vec3 inSun = mix(albedo * mix(shadeColor, sunColor, sun) + gloss * sun, albedo, unlit);
    shaded = vec4(inShade, 1.0) * alpha;
    sunlit = (inSun - inShade) * alpha;
    inLight = (light * vec4(world + n * shadowOffset, 1.0)).xyz * 0.5 + vec3(0.5, 0.5, 0.4995);
#endif
}
