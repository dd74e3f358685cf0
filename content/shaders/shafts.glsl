// Sunbeams in the water. The texture's rows are the beams' strengths at successive moments.

uniform sampler2D _MainTex;
uniform vec4 _MainTexTiling = vec4(1.0, 1.0, 0.0, 0.0);

const float Slant = 0.024;

SHARED vec2 vUv;
SHARED float vDepth;

#ifdef VERTEX
void main() {
  vUv = vec2(aUv.x * _MainTexTiling.x + fract(_MainTexTiling.z) + aUv.y * Slant, fract(uTime * 0.07));
  vDepth = aUv.y;
  gl_Position = uViewProjection * vec4(worldPosition(), 1.0);
}
#else
void main() {
  float left = 1.0 - vDepth;
  float strength = texture(_MainTex, vUv).a * min(vDepth * 12.0, 1.0) * left * (0.4 + 0.6 * left);
  fragment = premultiplied(_Color) * strength;
}
#endif
