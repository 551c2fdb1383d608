#ifdef DEPTH_ONLY
void main() {}
#else
uniform sampler2DShadow shadowMap;
#ifdef OVER_STILL_LAYER
uniform sampler2DShadow movingShadows;
#endif

in vec4 shaded;
in vec3 sunlit;
in vec3 inLight;
#ifdef STILL_LAYER
layout(location = 0) out vec4 color;
layout(location = 1) out vec4 inShade;
layout(location = 2) out vec4 place;
#else
out vec4 color;
#endif

void main() {
#ifdef SOFT_SHADOWS
    float sun = 0.0;
    for (int x = -1; x <= 1; x++)
        for (int y = -1; y <= 1; y++)
            sun += texture(shadowMap, inLight + vec3(vec2(x, y) / vec2(textureSize(shadowMap, 0)), 0.0)) / 9.0;
#else
    float sun = texture(shadowMap, inLight);
#endif
#ifdef OVER_STILL_LAYER
    // Stands for one map of both, from which it differs only where the soft edges of two shadows cross.
    sun *= texture(movingShadows, inLight);
#endif
    color = shaded + vec4(sunlit * sun, 0.0);
#ifdef STILL_LAYER
    inShade = shaded;
    place = vec4(inLight, 1.0);
#endif
}
#endif
